namespace Mewden.Game.Foundation;

/// <summary>An object that trails after the pointer, for as long as that stays inside an area.</summary>
public sealed class DragLimited : Component
{
    private const float CloseEnough = 0.1f;

    private Routine? ItemDragCor;

    // The share of the gap to the pointer that it closes in a frame.
    private float LerpNum;

    // World points of the pointer where the drag began, and at its last move.
    private Vector2 BeginDragPoint;
    private Vector2 DragPoint;

    /// <summary>Whether the object's node is checked when the drag ends.</summary>
    public bool ActiveNodeControllerCheck { get; init; }

    /// <summary>How fast it catches up: the growth, per second, of the share of the gap that it closes in a frame.</summary>
    public float ItemMoveSpeed { get; init; } = 2;

    public required SceneObject LimitedRectArea { get; init; }

    protected override void OnWake()
    {
        var listener = EventTriggerListener.Get(Owner);
        listener.onBeginDrag += BeginDrag;
        listener.onDrag += Drag;
        listener.onEndDrag += _ => LetGo();
    }

    private void BeginDrag(Pointer pointer)
    {
        if (pointer.Hit == Owner)
        {
            BeginDragPoint = DragPoint = pointer.WorldPosition;
            ItemDragCor = StartRoutine(Follow());
        }
    }

    // Leaving the area stops it there until the next drag.
    private void Drag(Pointer pointer)
    {
        DragPoint = pointer.WorldPosition;
        if (!Rect.Centered(default, LimitedRectArea.Size).Contains(pointer.PointIn(LimitedRectArea)))
        {
            ItemDragCor?.Dispose();
        }
    }

    private void LetGo()
    {
        (BeginDragPoint, DragPoint, LerpNum) = (default, default, 0);
        ItemDragCor?.Dispose();
        if (ActiveNodeControllerCheck)
        {
            Owner.TryGet<NodeController>()?.CheckCompletion();
        }
    }

    private IEnumerator<Wait> Follow()
    {
        var grip = BeginDragPoint - Owner.Position;
        LerpNum = 0;
        while (true)
        {
            var target = DragPoint - grip;
            if (Vector2.Distance(Owner.Position, target) >= CloseEnough)
            {
                Owner.Position = Vector2.Lerp(Owner.Position, target, Math.Min(LerpNum, 1));
                LerpNum += ItemMoveSpeed * Time.Delta;
            }
            else
            {
                LerpNum = 0;
            }

            yield return Wait.Frame;
        }
    }
}
