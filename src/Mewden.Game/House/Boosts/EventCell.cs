namespace Mewden.Game.House;

/// <summary>A boost's badge, which is shown for as long as its bar runs down.</summary>
public abstract class EventCell : Component
{
    private Routine? timeCounterCor;
    private float countingTime;

    public required Image imgProgress { get; init; }

    public abstract EventCellType cellType { get; }

    /// <summary>The seconds that a full bar stands for.</summary>
    protected float showTime { get; set; }

    /// <summary>Counts down from that many seconds, or adds them to the countdown that runs.</summary>
    public virtual void SetCellTime(float time)
    {
        if (time <= 0)
        {
            return;
        }

        if (timeCounterCor is null)
        {
            showTime = time;
            StartTimeCounter();
        }
        else
        {
            (showTime, countingTime) = (2 * time, countingTime + time);
        }
    }

    /// <summary>Offers the boost, if it is one that can be offered.</summary>
    public virtual void SetCellBtn() { }

    public void StartTimeCounter()
    {
        StopTimeCounter();
        OnTimeStart();
        timeCounterCor = StartRoutine(CountDown());
    }

    protected void StopTimeCounter()
    {
        timeCounterCor?.Dispose();
        timeCounterCor = null;
    }

    protected virtual void OnTimeStart() => Owner.SetActive(true);

    protected virtual void OnTimeRunning() => imgProgress.FillAmount = Math.Clamp(countingTime / showTime, 0, 1);

    protected virtual void OnTimeFinished() => Owner.SetActive(false);

    private IEnumerator<Wait> CountDown()
    {
        countingTime = showTime;
        while (countingTime > 0)
        {
            countingTime -= Time.Delta;
            OnTimeRunning();
            yield return Wait.Frame;
        }

        timeCounterCor = null;
        OnTimeFinished();
    }
}
