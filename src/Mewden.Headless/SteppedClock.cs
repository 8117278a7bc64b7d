namespace Mewden.Headless;

/// <summary>Real time and the date for a game that is stepped: they move with its frames, or when told to.</summary>
public sealed class SteppedClock(DateTime now) : IClock
{
    private long frames;
    private DateTime dateAtStart = now;

    public double RealSinceStart => (double)frames / Time.FramesPerSecond;

    public DateTime Now
    {
        get => dateAtStart.AddSeconds(RealSinceStart);
        set => dateAtStart = value.AddSeconds(-RealSinceStart);
    }

    internal void Step() => frames++;
}
