namespace Mewden.Game.Foundation;

/// <summary>An object that trails after the pointer, for as long as that stays inside an area.</summary>
public sealed class DragLimited : Component
{
    private const float CloseEnough = 0.1f;

    private Routine? itemDragCor;

    /// <summary>Whether the object's node is checked when the drag ends.</summary>
    public bool ActiveNodeControllerCheck { get; init; }

    /// <summary>How fast it catches up: the growth, per second, of the share of the gap that it closes in a frame.</summary>
    public float ItemMoveSpeed { get; init; } = 2;

    public required SceneObject LimitedRectArea { get; init; }

    protected override void OnWake()
    {
        var listener = EventTriggerListener.Get(Owner);
        listener.onBeginDrag += pointer => itemDragCor = pointer.Hit == Owner ? StartRoutine(Follow(pointer)) : null;
        listener.onDrag += StopOutsideArea;
        listener.onEndDrag += _ => LetGo();
    }

    private void StopOutsideArea(Pointer pointer)
    {
        if (!Rect.Centered(default, LimitedRectArea.Size).Contains(pointer.PointIn(LimitedRectArea)))
        {
            itemDragCor?.Dispose();
        }
    }

    private void LetGo()
    {
        itemDragCor?.Dispose();
        if (ActiveNodeControllerCheck)
        {
            Owner.TryGet<NodeController>()?.CheckCompletion();
        }
    }

    private IEnumerator<Wait> Follow(Pointer pointer)
    {
        var grip = pointer.WorldPosition - Owner.Position;
        var eagerness = 0f;
        while (true)
        {
            var target = pointer.WorldPosition - grip;
            if (Vector2.Distance(Owner.Position, target) >= CloseEnough)
            {
                Owner.Position = Vector2.Lerp(Owner.Position, target, Math.Min(eagerness, 1));
                eagerness += ItemMoveSpeed * Time.Delta;
            }
            else
            {
                eagerness = 0;
            }

            yield return Wait.Frame;
        }
    }
}
