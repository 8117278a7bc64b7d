/*
 * Switches a capsule between two states: a physical body in the bin, and a picture moved by tweens
 * on its way to a card. ResetCell sets up the first and DropOutAnim the second, and the enabled
 * collider tells them apart. SetGachaCell must come before either, because both look things up
 * through the root.
 */
namespace Mewden.Game.House;

/// <summary>One capsule: it tumbles in the bin until it drops out of the chute and flies to its result card.</summary>
public sealed class GachaCell : Component
{
    private const float HeapRadius = 0.2f;
    private const int OrderInBin = 1;
    private const int OrderInChute = 52;
    private const int OrderInFlight = 1;
    private const float SecondsApart = 0.1f;
    private const float TrayLocalY = -6.95f;
    private const float DropSeconds = 0.75f;
    private const float UnmaskMoment = 0.5f;
    private const float FlightSeconds = 1;
    private const float LandingScale = 0.825f;

    private static readonly Vector2 chute = new(0, -4.65f);

    private Vector2 originScaleSize;
    private GachaGameRoot rootCtrl = null!;
    private TweenSequence? dropOutAnimSeq;

    public required SpriteRenderer cellSprite { get; init; }

    public required CircleCollider circleCollider2D { get; init; }

    public required Body rig2D { get; init; }

    public bool IsInBin => Owner.IsActive && circleCollider2D.Enabled;

    public void SetGachaCell(GachaGameRoot root) => rootCtrl = root;

    public void ResetCell()
    {
        Owner.Scale = originScaleSize;
        circleCollider2D.Enabled = true;
        rig2D.Type = BodyType.Dynamic;
        DrawAt(SortingLayer.Default, OrderInBin);
        RandomSetPosi();
        RandomSetColor();
    }

    public void RandomSetPosi()
    {
        // A random angle and distance put the capsule within 0.2 of the root's centre, so the
        // capsules start as a heap.
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        Owner.LocalPosition = new Vector2(cos, sin) * Dice.Range(0, HeapRadius);
    }

    /// <summary>
    /// Each rarity is equally likely here, whatever the odds of the draw; the real result is put on
    /// in DropOutAnim. The lookup counts on a picture entry for every rarity, which
    /// GachaGameRoot.FindMistakes checks.
    /// </summary>
    public void RandomSetColor() =>
        cellSprite.Sprite = rootCtrl.GetGachaCellInfo((int)Dice.Pick(Enum.GetValues<CatRareType>()))!.GetSprite();

    public void DropOutAnim(int index)
    {
        var card = rootCtrl.GachaResultUI.resultCells[index];
        // Physics is switched off first, since a moving body would pull against the tweens.
        circleCollider2D.Enabled = false;
        rig2D.Type = BodyType.Static;
        StopAnim();
        // The capsule takes over the card's picture, so that what falls out matches the result.
        cellSprite.Sprite = card.CellImg.Sprite;
        Owner.Position = chute;
        DrawAt(SortingLayer.Default, OrderInChute, MaskInteraction.VisibleInside);
        // The fall lasts until 0.75 and the flight until 1.75 seconds, with the mask lifted at
        // 0.5, while the capsule still bounces. Each index waits another 0.1 seconds: index 9 sets
        // off at 0.9 and lands at 2.65.
        dropOutAnimSeq = this.Sequence()
            .Append(Owner.TweenLocalPosition(Owner.LocalPosition with { Y = TrayLocalY }, DropSeconds).Eased(Ease.OutBounce))
            .Append(Owner.TweenPosition(card.RectTrans.Position, FlightSeconds))
            .Join(Owner.TweenScale(LandingScale, FlightSeconds).Eased(Ease.Linear))
            .Join(Owner.TweenRotation(0, FlightSeconds).Eased(Ease.Linear))
            .Append(() => Land(card))
            .Insert(UnmaskMoment, () => DrawAt(SortingLayer.Ui, OrderInFlight))
            .Delayed(index * SecondsApart);
    }

    public void StopAnim() => dropOutAnimSeq?.Kill();

    /// <summary>
    /// Remembered because the flight shrinks or stretches the capsule to the landing scale, and
    /// ResetCell has to undo that.
    /// </summary>
    protected override void OnWake() => originScaleSize = Owner.Scale;

    private void Land(GachaResultCell card)
    {
        card.ShowCell();
        // The reset enables the collider again, but the capsule counts as out of the bin while it
        // is inactive, until the machine is reset.
        ResetCell();
        Owner.SetActive(false);
    }

    private void DrawAt(SortingLayer layer, int order, MaskInteraction masking = MaskInteraction.None) =>
        (cellSprite.SortingLayer, cellSprite.SortingOrder, cellSprite.MaskInteraction) = (layer, order, masking);
}
