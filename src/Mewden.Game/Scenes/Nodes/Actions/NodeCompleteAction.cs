using R3;

namespace Mewden.Game.Scenes;

/// <summary>Something that the node on its object does when it is complete.</summary>
[Requires(typeof(NodeController))]
public abstract class NodeCompleteAction : Component
{
    /// <summary>The seconds before it acts; it always waits for the next frame.</summary>
    public float StartDelay { get; init; }

    protected bool FinishActing { get; set; }

    /// <summary>
    /// Acts when it is subscribed to, signals every frame, and completes when it has finished. It also completes, with its
    /// work left undone, when its object is deactivated or destroyed.
    /// </summary>
    public Observable<Unit> GetObservable() => Observable.Create<Unit>(observer =>
    {
        var routine = StartRoutine(Act(observer));
        return Disposable.Combine(routine, Timers.When(null, () => routine.IsDone, observer.OnCompleted));
    });

    /// <summary>Does the work, and sets <see cref="FinishActing"/> now or later.</summary>
    protected abstract void OnComplete();

    private IEnumerator<Wait> Act(Observer<Unit> observer)
    {
        FinishActing = false;
        yield return Wait.Seconds(StartDelay);
        try
        {
            OnComplete();
        }
        catch (Exception error)
        {
            observer.OnCompleted(error);
            yield break;
        }

        while (!FinishActing)
        {
            observer.OnNext(Unit.Default);
            yield return Wait.Frame;
        }

        observer.OnNext(Unit.Default);
        observer.OnCompleted();
    }
}
