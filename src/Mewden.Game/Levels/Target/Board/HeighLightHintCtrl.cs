namespace Mewden.Game.Levels;

/// <summary>The ring that a highlight hint puts around a picture.</summary>
public sealed class HeighLightHintCtrl : Component
{
    private Tween? shrinking;

    /// <summary>The circle that the ring draws round its picture, in the world, as it is now.</summary>
    public (Vector2 Middle, float Radius) Circle
    {
        get
        {
            var around = Owner.Children.Select(part => part.Rect.Transformed(part.ToWorld)).Aggregate((a, b) => a.Union(b));
            return (around.Center, Math.Max(around.Width, around.Height) / 2);
        }
    }

    public void Dismiss() => shrinking ??= Owner.TweenScale(0, 1).Eased(Ease.Linear).Then(Owner.Destroy);
}
