/*
 * Counts seconds from its own construction on the monotonic Stopwatch, so changing the system's
 * date moves Now but not RealSinceStart.
 */
using System.Diagnostics;

namespace Mewden.Desktop;

/// <summary>The machine's own time and date.</summary>
internal sealed class SystemClock : IClock
{
    private readonly long startedAt = Stopwatch.GetTimestamp();

    public double RealSinceStart => Stopwatch.GetElapsedTime(startedAt).TotalSeconds;

    public DateTime Now => DateTime.Now;
}
