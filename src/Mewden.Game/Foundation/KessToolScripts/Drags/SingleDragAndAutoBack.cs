namespace Mewden.Game.Foundation;

/// <summary>One item that is dragged to a target, and may settle on it or glide back.</summary>
public sealed class SingleDragAndAutoBack : Component
{
    private Vector2 rootPosi;
    private Vector2 dragOffset;

    /// <summary>The item; this object if not given.</summary>
    public SceneObject dragRectTrans { get => field ?? Owner; init; }

    public SceneObject? targetRectTrans { get; init; }

    /// <summary>World units by which the item is held above the pointer.</summary>
    public float itemOffset { get; init; }

    /// <summary>World units within which the item is on the target.</summary>
    public float targetCheckRedius { get; init; } = 0.5f;

    public bool isAutoBack { get; init; }

    public bool isAutoBackWhenArriveCurrectTarget { get; init; }

    public bool autoMoveToArriveTarget { get; init; }

    public Signal startEvent { get; } = new();

    /// <summary>Raised at each move while the item is on the target.</summary>
    public Signal dragingEvent { get; } = new();

    public Signal arriveEvent { get; } = new();

    public Signal endDragEvent { get; } = new();

    public Signal backEvent { get; } = new();

    private bool IsOnTarget =>
        targetRectTrans.Exists() && Vector2.Distance(dragRectTrans.Position, targetRectTrans.Position) <= targetCheckRedius;

    /// <param name="target">Used only when the item has no target of its own.</param>
    public void AutoMoveToTarget(SceneObject? target, float offsetX, float offsetY)
    {
        if ((targetRectTrans ?? target) is { } goal)
        {
            dragRectTrans.TweenPosition(goal.Position + new Vector2(offsetX, offsetY), Handling.GlideSeconds);
        }
    }

    protected override void OnWake()
    {
        // A local place, so that home is still home after the camera or the parent has moved.
        rootPosi = dragRectTrans.LocalPosition;
        var listener = EventTriggerListener.Get(dragRectTrans);
        listener.onBeginDrag += PickUp;
        listener.onDrag += Carry;
        listener.onEndDrag += _ => Drop();
    }

    private void PickUp(Pointer pointer)
    {
        startEvent.Invoke();
        dragOffset = pointer.WorldPosition - dragRectTrans.Position;
    }

    private void Carry(Pointer pointer)
    {
        dragRectTrans.Position = pointer.WorldPosition + new Vector2(0, itemOffset) - dragOffset;
        if (IsOnTarget)
        {
            dragingEvent.Invoke();
        }
    }

    private void Drop()
    {
        endDragEvent.Invoke();
        var hasArrived = IsOnTarget;
        if (hasArrived)
        {
            arriveEvent.Invoke();
        }

        if (isAutoBack && (!hasArrived || isAutoBackWhenArriveCurrectTarget))
        {
            dragRectTrans.GlideHome(rootPosi).Then(backEvent.Invoke);
        }
        else if (hasArrived && autoMoveToArriveTarget)
        {
            AutoMoveToTarget(null, 0, 0);
        }
    }
}
