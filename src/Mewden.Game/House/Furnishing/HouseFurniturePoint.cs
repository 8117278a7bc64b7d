/*
 * Marks a place for furniture, with the outline that stands in for it and the offset at which the
 * unlock bubble opens. SetFurnitureInfo must come before furniture is used; the link back is made
 * separately, by Furniture.SetInfo. Fades of the outline share one tween, so a new one replaces
 * the last.
 */
namespace Mewden.Game.House;

/// <summary>One place for furniture in a house.</summary>
public sealed class HouseFurniturePoint : Component
{
    private const float FadeSeconds = 0.5f;

    private Tween? animSeq;

    public UnlockPanelShowOffset offetPosi { get; init; } = UnlockPanelShowOffset.UpCenter;

    public FurPointType type { get; init; }

    public required SpriteRenderer furnitureEdge { get; init; }

    public Furniture furniture { get; private set; } = null!;

    public FurPointType FurPointType => type;

    /// <summary>In pixels.</summary>
    public Vector2 UnlockPanelOffset() => offetPosi switch
    {
        UnlockPanelShowOffset.UpRight => new(70, 130),
        UnlockPanelShowOffset.UpCenter => new(0, 130),
        UnlockPanelShowOffset.UpLeft => new(-70, 130),
        UnlockPanelShowOffset.DownRight => new(70, -140),
        UnlockPanelShowOffset.DownCenter => new(0, -140),
        UnlockPanelShowOffset.DownLeft => new(-70, -140),
        _ => default,
    };

    public void SetFurnitureInfo(Furniture furniture) => (this.furniture, furnitureEdge.Sprite) = (furniture, furniture.outline);

    /// <summary>Fades the outline of the missing furniture in or out.</summary>
    public void ToggleFurnitureEdge(bool flag)
    {
        if (type == FurPointType.Bg)
        {
            return;
        }

        animSeq?.Kill();
        if (flag)
        {
            furnitureEdge.Owner.SetActive(true);
            // Starts again from 0, even if a fade-out was cut short halfway.
            animSeq = furnitureEdge.TweenAlpha(1, FadeSeconds).From(0);
        }
        else
        {
            // The object stays active until the fade ends, or the outline would vanish at once.
            animSeq = furnitureEdge.TweenAlpha(0, FadeSeconds).Then(() => furnitureEdge.Owner.SetActive(false));
        }
    }
}
