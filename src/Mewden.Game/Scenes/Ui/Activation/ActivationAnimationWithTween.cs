using R3;

namespace Mewden.Game.Scenes;

/// <summary>Shows and hides a panel with the tweens that its data calls "open" and "close".</summary>
public class ActivationAnimationWithTween : ActivationAnimationControllerBase, IMonoInitHandler
{
    private TweenPlayer? anim;

    /// <summary>The object with the <see cref="TweenPlayer"/>; this one if not given.</summary>
    public SceneObject? targetController { get; init; }

    public virtual void Init() => anim = (targetController ?? Owner).TryGet<TweenPlayer>();

    public override Observable<Unit> SetActive(bool active)
    {
        // A panel may be called on in the frame that it is made.
        Init();
        return Change(active);
    }

    protected override void Animate(bool active) => anim?.Play(IdOf(active));

    protected override float SecondsTo(bool active) => anim?.LengthOf(IdOf(active)) ?? 0;

    private static string IdOf(bool active) => active ? "open" : "close";
}
