namespace Mewden.Game.Levels;

/// <summary>The ring that a highlight hint puts around a picture.</summary>
public sealed class HeighLightHintCtrl : Component
{
    private Tween? shrinking;

    public void Dismiss() => shrinking ??= Owner.TweenScale(0, 1).Eased(Ease.Linear).Then(Owner.Destroy);
}
