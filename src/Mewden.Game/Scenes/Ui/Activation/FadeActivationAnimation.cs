using R3;

namespace Mewden.Game.Scenes;

/// <summary>Shows and hides an object by fading it from whatever alpha it has.</summary>
public class FadeActivationAnimation : ActivationAnimationControllerBase, IMonoInitHandler
{
    private Func<float, Tween>? fadeTo;
    private Tween? fade;

    public enum FadeType
    {
        Image,
        CanvasGroup,
        Sprite,
    }

    public float FadeTime { get; init; }

    public FadeType fadeType { get; init; }

    public Ease fadeEase { get; init; } = Ease.Linear;

    public virtual void Init() => fadeTo = fadeType switch
    {
        FadeType.Image => alpha => Owner.Get<Image>().TweenAlpha(alpha, FadeTime),
        FadeType.CanvasGroup => alpha => Owner.Get<CanvasGroup>().TweenAlpha(alpha, FadeTime),
        FadeType.Sprite => alpha => Owner.Get<SpriteRenderer>().TweenAlpha(alpha, FadeTime),
        _ => throw new ArgumentOutOfRangeException(nameof(fadeType)),
    };

    /// <summary>Signals at once, and again at the end of the fade. With nothing to change there is no fade.</summary>
    public override Observable<Unit> SetActive(bool active)
    {
        Init();
        var isSettled = Owner.IsActive == active && !(active && IsClosing);
        return isSettled ? Observable.ReturnUnit() : Change(active).Prepend(Unit.Default);
    }

    protected override void Animate(bool active)
    {
        fade?.Kill();
        fade = fadeTo!(active ? 1 : 0).Eased(fadeEase);
    }

    protected override float SecondsTo(bool active) => FadeTime;
}
