/*
 * Timestamps come from Time.SinceStart and timers are scheduled through Timers, so both go by game
 * time, and a callback comes no sooner than the next frame.
 */
namespace Mewden.Engine.Timing;

/// <summary>Makes the observables' time operators run on game time, on the main thread.</summary>
internal sealed class EngineTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// In the unit that TimestampFrequency declares: 1.5 seconds give 15,000,000.
    /// </summary>
    public override long GetTimestamp() => (long)(Time.SinceStart * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new GameTimer(() => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class GameTimer(Action elapsed) : ITimer
    {
        private IDisposable? pending;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Ends the earlier schedule, which would otherwise go on calling beside the new one.
            Dispose();
            if (dueTime != Timeout.InfiniteTimeSpan)
            {
                pending = Timers.After(null, (float)dueTime.TotalSeconds, () =>
                {
                    // Set before the callback runs, so that a Change or Dispose made inside it
                    // reaches the repeating schedule. An infinite period is negative, and so calls
                    // once, like zero.
                    pending = period > TimeSpan.Zero ? Timers.Every(null, (float)period.TotalSeconds, elapsed) : null;
                    elapsed();
                });
            }

            return true;
        }

        public void Dispose() => pending?.Dispose();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
