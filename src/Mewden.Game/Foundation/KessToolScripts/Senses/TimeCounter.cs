/*
 * Counts frame time in a routine from 0 up to CountTime, reporting along the way. Reaching the
 * time raises OnTimeOver, StopCount raises OnStop instead, and disabling ends the count with
 * neither.
 */
namespace Mewden.Game.Foundation;

/// <summary>A stopwatch that runs up to a time.</summary>
public sealed class TimeCounter : Component
{
    private Routine? timeCor;

    public required float CountTime { get; init; }

    // A component's own first-frame callback has the same name.
    public new Signal OnStart { get; } = new();

    public TimerEvent OnCounting { get; } = new();

    /// <summary>Raised when it is stopped early.</summary>
    public TimerEvent OnStop { get; } = new();

    public Signal OnTimeOver { get; } = new();

    public float currentTime { get; private set; }

    private bool IsCounting => timeCor is { IsDone: false };

    public void StartCount()
    {
        if (!IsCounting)
        {
            // Listeners run before the reset, so currentTime still holds the last run's count
            // here.
            OnStart.Invoke();
            currentTime = 0;
            timeCor = StartRoutine(Count());
        }
    }

    public void StopCount()
    {
        if (IsCounting)
        {
            timeCor!.Dispose();
            OnStop.Invoke(currentTime);
        }
    }

    public void RestartCount()
    {
        StopCount();
        StartCount();
    }

    protected override void OnDisable() => timeCor?.Dispose();

    private IEnumerator<Wait> Count()
    {
        while (currentTime < CountTime)
        {
            // Reported before the frame's time is added: the first value is 0, and CountTime
            // itself is never sent.
            OnCounting.Invoke(currentTime);
            currentTime += Time.Delta;
            yield return Wait.Frame;
        }

        (currentTime, timeCor) = (CountTime, null);
        // The count is already closed here, so a listener may call StartCount at once.
        OnTimeOver.Invoke();
    }

    /// <summary>Carries the seconds counted.</summary>
    public sealed class TimerEvent : Signal<float>;
}
