using R3;

namespace Mewden.Game.Scenes;

/// <summary>Shows and hides a panel with an animation. A panel that is closing answers no input.</summary>
public abstract class ActivationAnimationControllerBase : Component, IInputGate
{
    private int showings;

    public bool IsClosing { get; private set; }

    bool IInputGate.IsShut => IsClosing;

    /// <summary>
    /// Starts the animation when it is subscribed to, and completes when that is over. A hide that a show overtakes still
    /// completes on time, but leaves the panel up.
    /// </summary>
    public abstract Observable<Unit> SetActive(bool active);

    /// <summary>Shows the panel now.</summary>
    public void Show() => Show(null);

    public void Show(Action? then) => Run(true, then);

    /// <summary>Hides the panel now.</summary>
    public void Hide() => Hide(null);

    public void Hide(Action? then) => Run(false, then);

    /// <summary>Starts the motion towards shown or hidden.</summary>
    protected abstract void Animate(bool active);

    protected abstract float SecondsTo(bool active);

    /// <summary>The whole change, with one signal at its end. Once begun it is seen through, whoever still listens.</summary>
    protected Observable<Unit> Change(bool active) => Observable.Create<Unit>(observer =>
    {
        Begin(active);
        var showing = showings;
        Timers.After(null, SecondsTo(active), () =>
        {
            observer.OnNext(Unit.Default);
            if (!active && showing == showings)
            {
                IsClosing = false;
                Owner.SetActive(false);
            }

            observer.OnCompleted();
        });
        return Disposable.Empty;
    });

    private void Begin(bool active)
    {
        var isRepeatedHide = !active && IsClosing;
        IsClosing = !active;
        if (active)
        {
            showings++;
            Owner.SetActive(true);
            Owner.TryGet<StackedPanel>()?.Join();
        }
        else
        {
            Owner.TryGet<StackedPanel>()?.Leave();
        }

        if (!isRepeatedHide)
        {
            Animate(active);
        }
    }

    private void Run(bool active, Action? then) => SetActive(active).Subscribe(_ => { }, _ =>
    {
        if (!IsDestroyed)
        {
            Guard.Run(then);
        }
    });
}
