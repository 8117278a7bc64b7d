namespace Mewden.Game.Foundation;

/// <summary>Several items that can be picked up. A dropped one has its node checked, and glides back to its place.</summary>
public sealed class ItemDragAndAutoBack : Component
{
    // The items' local positions on the first frame, in the order of the items.
    private readonly List<Vector2> BackPoints = [];

    /// <summary>The object in whose space the items stand; this one if not given.</summary>
    public SceneObject DragArea { get => field ?? Owner; init; }

    /// <summary>How far above the pointer an item is held.</summary>
    public float DragPosiOffset { get; init; }

    public required SceneObject[] Items { get; init; }

    public SceneObject? CurrentObj { get; private set; }

    public Action? OnBeginDragAction { get; set; }

    public Action? OnEndDragAction { get; set; }

    protected override void OnStart()
    {
        foreach (var item in Items)
        {
            BackPoints.Add(item.LocalPosition);
            var listener = EventTriggerListener.Get(item);
            listener.onDown += PickUp;
            listener.onDrag += Carry;
            listener.onEndDrag += _ => Drop(item);
        }
    }

    private void PickUp(Pointer pointer)
    {
        CurrentObj = pointer.Hit;
        OnBeginDragAction?.Invoke();
    }

    private void Carry(Pointer pointer)
    {
        if (CurrentObj is not null && Items.Contains(CurrentObj))
        {
            CurrentObj.LocalPosition = pointer.PointIn(DragArea) + new Vector2(0, DragPosiOffset);
        }
    }

    private void Drop(SceneObject item)
    {
        item.TryGet<NodeController>()?.CheckCompletion();
        item.GlideHome(BackPoints[Array.IndexOf(Items, item)]);
        OnEndDragAction?.Invoke();
        CurrentObj = null;
    }
}
