namespace Mewden.Game.Foundation;

/// <summary>Something that has to be held down for a time.</summary>
public sealed class HandledTimeCheck : Component
{
    private bool handledFlag;
    private bool Actived;
    private float time;

    /// <summary>Whether the time is over only once per enabling, rather than in every frame of a long hold.</summary>
    public bool ActiveOnce { get; init; }

    /// <summary>The seconds to hold.</summary>
    public required float TimeCount { get; init; }

    public CountEvent OnHoldingEvent { get; } = new();

    public Signal OnTimeOver { get; } = new();

    public CountEvent OnHandleRelease { get; } = new();

    private float Progress => time < TimeCount ? time / TimeCount : 1;

    protected override void OnWake()
    {
        var listener = EventTriggerListener.Get(Owner);
        listener.onDown += _ => handledFlag = true;
        listener.onUp += _ => LetGo();
    }

    protected override void OnEnable() => (time, Actived, handledFlag) = (0, false, false);

    protected override void OnUpdate()
    {
        if (handledFlag)
        {
            time += Time.Delta;
            OnHoldingEvent.Invoke(Progress);
        }

        if (time > TimeCount && !Actived)
        {
            Actived = ActiveOnce;
            OnTimeOver.Invoke();
        }
    }

    private void LetGo()
    {
        handledFlag = false;
        OnHandleRelease.Invoke(Progress);
        time = 0;
    }

    /// <summary>Carries the hold's progress, from 0 to 1.</summary>
    public sealed class CountEvent : Signal<float>;
}
