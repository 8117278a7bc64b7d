namespace Mewden.Game.Finding;

/// <summary>One line of a grant on the items-obtained panel.</summary>
public sealed class GetItem : Component
{
    private const float GrowSeconds = 0.5f;
    private const float DropStart = 0.2f;
    private const float DropSeconds = 0.3f;
    private const float DropHeight = 40;

    private int count;

    public required Image itemImg { get; init; }

    public required Text itemText { get; init; }

    /// <summary>The part that pops in.</summary>
    public required SceneObject animRectTrans { get; init; }

    /// <summary>A multiplication sign and the number, as digit sprites.</summary>
    public static string Times(int count) => $"<sprite=10> {count.ToStringImg()}";

    /// <summary>Fills the cell, which stays unseen until <see cref="ShowAnim"/>.</summary>
    public void SetItem(Sprite? sprite, int count)
    {
        this.count = count;
        itemImg.Sprite = sprite;
        itemText.Value = Times(count);
        animRectTrans.Scale = Vector2.Zero;
    }

    public void ShowAnim(float delay) => this.Sequence()
        .Insert(0, animRectTrans.TweenScale(1, GrowSeconds).From(0).Eased(Ease.OutBack))
        .Insert(DropStart, animRectTrans.TweenAnchoredY(0, DropSeconds).From(DropHeight))
        .Delayed(delay);

    public void TimesCount(int times) => itemText.Value = Times(times * count);
}
