using System.Globalization;

namespace Mewden.Game.Foundation;

/// <summary>Relays every event to the <see cref="AnalyticsService"/>, with its values as texts.</summary>
public sealed class AnalyticsForwarder : Component
{
    protected override void OnWake() => GameAnalysisManager.OnSendEvent += (name, parameters) => AnalyticsService.Record(
        name, parameters?.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value)) ?? []);

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
