namespace Mewden.Game.Foundation;

/// <summary>Keeps the vibration switch, and watches for the touches that bring stopped music back.</summary>
public static class EffectManager
{
    private static readonly Saved<bool> shakeMute = new(SaveHandler.ES_SHAKE_MUTE_TITLE, false);
    private static readonly PerApp<Signal> onShake = new(() => new());

    public static bool ShakeMute => shakeMute.Get();

    /// <summary>Raised whenever a finger goes down or comes up, unless vibration is off.</summary>
    public static Signal OnShake => onShake.Value;

    public static void SetShakeMute(bool mute) => shakeMute.Set(mute);

    public static void Init() => Timers.WatchChanges(owner: null, () => Device.TouchCount, _ =>
    {
        SoundManager.StartBG();
        if (!ShakeMute)
        {
            OnShake.Invoke();
        }
    });
}
