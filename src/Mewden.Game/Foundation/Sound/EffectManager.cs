namespace Mewden.Game.Foundation;

/// <summary>Keeps the vibration switch, and watches for the touches that bring stopped music back.</summary>
public static class EffectManager
{
    private const string ShakeMuteKey = "___SM";

    private static readonly PerApp<Signal> onShake = new(() => new());

    public static bool ShakeMute => Interim.GetSystemData(ShakeMuteKey, false);

    /// <summary>Raised whenever a finger goes down or comes up, unless vibration is off.</summary>
    public static Signal OnShake => onShake.Value;

    public static void SetShakeMute(bool mute) => Interim.SetSystemData(ShakeMuteKey, mute, true);

    public static void Init() => Timers.WatchChanges(owner: null, () => Device.TouchCount, _ =>
    {
        SoundManager.StartBG();
        if (!ShakeMute)
        {
            OnShake.Invoke();
        }
    });
}
