/*
 * Moves an unlocked item with the pointer and, on release, unlocks the first target within
 * checkDistance. InitItem notes the position and sorting order to which the item returns after any
 * release that does not finish it. A target that was hit leaves the list, and when the list runs
 * empty the item is hidden. Only that final state is saved, not the targets reached before it.
 */
namespace Mewden.Game.Levels;

/// <summary>Is carried to each of its targets in turn, and is gone once it has reached them all.</summary>
public sealed class PuzzleGameDragItem : UnlockingItem, IDragHandler, IPressHandler
{
    private const float offsetY = 20;
    private const int CarriedSortingOrder = 19;
    private const float SlideSeconds = 0.3f;

    private int originSortingOrder;
    private Vector2 originPosition;
    private bool isAllUsed;
    private Tween? slide;

    /// <summary>How near to a target a drop must be, in world units.</summary>
    public float checkDistance { get; init; } = 0.5f;

    public Signal dragEndEvent { get; } = new();

    public override PuzzleItemType PuzzleType => PuzzleItemType.Drag;

    protected override (bool, int) Progress => (isAllUsed, 0);

    private SpriteRenderer Picture => Owner.Get<SpriteRenderer>();

    public override void InitItem()
    {
        base.InitItem();
        (isAllUsed, originPosition, originSortingOrder) = (false, Owner.Position, Picture.SortingOrder);
    }

    public override bool CanActionable() => !isAllUsed;

    public void OnPointerDown(Pointer pointer)
    {
        if (unlocked)
        {
            // A slide still under way would pull against the drag, and its end would reset the
            // sorting order in the middle of it.
            slide?.Kill();
            Picture.SortingOrder = CarriedSortingOrder;
        }
    }

    public void OnDrag(Pointer pointer)
    {
        if (unlocked)
        {
            // The offset is added in screen units, before the conversion to world units.
            // OnPointerUp measures from the item, not from the pointer.
            Owner.Position = Camera.ScreenToWorld(pointer.Position + new Vector2(0, offsetY));
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!unlocked)
        {
            return;
        }

        if (targets.Find(target => Vector2.Distance(target.Owner.Position, Owner.Position) <= checkDistance) is { } hit)
        {
            dragEndEvent.Invoke();
            hit.Unlock(this);
            targets.Remove(hit);
            isAllUsed = targets.Count == 0;
        }

        if (isAllUsed)
        {
            Owner.SetActive(false);
        }
        else
        {
            // The item stays in front until it is home, and only then takes back its own sorting
            // order.
            slide = Owner.TweenPosition(originPosition, SlideSeconds).Then(() => Picture.SortingOrder = originSortingOrder);
        }
    }

    protected override void Restore(bool done, int number)
    {
        isAllUsed = done;
        if (done)
        {
            Owner.SetActive(false);
        }
    }
}
