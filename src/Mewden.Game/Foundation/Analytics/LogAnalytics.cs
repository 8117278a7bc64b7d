namespace Mewden.Game.Foundation;

/// <summary>Relays the name of every event to the log.</summary>
public sealed class LogAnalytics : Component
{
    protected override void OnWake() =>
        GameAnalysisManager.OnSendEvent += (name, _) => Log.Info($"LogAnalytics SendEvent: {name}");
}
