namespace Mewden.Game.Foundation;

/// <summary>An object that trails after the pointer, for as long as that stays inside an area.</summary>
public sealed class DragLimited : Component
{
    private const float CloseEnough = 0.1f;

    private Routine? ItemDragCor;

    // The share of the gap to the pointer that it closes in a frame.
    private float LerpNum;

    /// <summary>Whether the object's node is checked when the drag ends.</summary>
    public bool ActiveNodeControllerCheck { get; init; }

    /// <summary>How fast it catches up: the growth, per second, of the share of the gap that it closes in a frame.</summary>
    public float ItemMoveSpeed { get; init; } = 2;

    public required SceneObject LimitedRectArea { get; init; }

    protected override void OnWake()
    {
        var listener = EventTriggerListener.Get(Owner);
        listener.onBeginDrag += pointer => ItemDragCor = pointer.Hit == Owner ? StartRoutine(Follow(pointer)) : null;
        listener.onDrag += StopOutsideArea;
        listener.onEndDrag += _ => LetGo();
    }

    private void StopOutsideArea(Pointer pointer)
    {
        if (!Rect.Centered(default, LimitedRectArea.Size).Contains(pointer.PointIn(LimitedRectArea)))
        {
            ItemDragCor?.Dispose();
        }
    }

    private void LetGo()
    {
        ItemDragCor?.Dispose();
        if (ActiveNodeControllerCheck)
        {
            Owner.TryGet<NodeController>()?.CheckCompletion();
        }
    }

    private IEnumerator<Wait> Follow(Pointer pointer)
    {
        var grip = pointer.WorldPosition - Owner.Position;
        LerpNum = 0;
        while (true)
        {
            var target = pointer.WorldPosition - grip;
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
