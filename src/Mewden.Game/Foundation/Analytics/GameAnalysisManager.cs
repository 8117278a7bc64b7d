namespace Mewden.Game.Foundation;

/// <summary>Passes the game's notable events to every analytics relay.</summary>
public static class GameAnalysisManager
{
    private static readonly PerApp<Action<string, IReadOnlyDictionary<string, object>?>?> relays = new();

    public static event Action<string, IReadOnlyDictionary<string, object>?> OnSendEvent
    {
        add => relays.Value += value;
        remove => relays.Value -= value;
    }

    /// <summary>A relay that fails is logged, and never troubles the caller.</summary>
    public static void SendEvent(string eventName, Dictionary<string, object>? parameters = null) =>
        Guard.Run(() => relays.Value?.Invoke(eventName, parameters));
}
