namespace Mewden.Engine.Timing;

/// <summary>The two clocks that run whether or not the game does.</summary>
public interface IClock
{
    /// <summary>Seconds since the application started.</summary>
    double RealSinceStart { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
