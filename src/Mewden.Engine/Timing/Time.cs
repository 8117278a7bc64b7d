namespace Mewden.Engine.Timing;

/// <summary>The three clocks: frame time, real time since start, and the local date and time.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Step = 1f / FramesPerSecond;

    private static readonly PerApp<(long Frame, long GameFrames, bool IsHeld)> state = new();

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public static long Frame => state.Value.Frame;

    /// <summary>Seconds of game time in this frame: 0 while time is held.</summary>
    public static float Delta => IsHeld ? 0 : Step;

    /// <summary>Seconds of game time since start.</summary>
    public static double SinceStart => (double)state.Value.GameFrames / FramesPerSecond;

    /// <summary>While set, frames go on but game time stands still.</summary>
    public static bool IsHeld
    {
        get => state.Value.IsHeld;
        set => state.Value.IsHeld = value;
    }

    public static double RealSinceStart => App.Current.Host.Clock.RealSinceStart;

    public static DateTime Now => App.Current.Host.Clock.Now;

    /// <summary>Whether game time has reached a moment, give or take the rounding of a sum of seconds.</summary>
    internal static bool HasReached(double moment) => SinceStart >= moment - 1e-4;

    internal static void Advance()
    {
        ref var now = ref state.Value;
        now.Frame++;
        now.GameFrames += now.IsHeld ? 0 : 1;
    }
}
