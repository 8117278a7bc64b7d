namespace Mewden.Game.Levels;

/// <summary>Hears the taps and drags on both copies of the picture, and tells a tap on a difference from a miss.</summary>
public sealed class DiffGamePointerEventScript : Component, IPressHandler, IDragHandler, IClickHandler
{
    private Pointer? dragging;
    private bool isPressed;

    /// <summary>Raised with the point of the world at which a tap hit no difference.</summary>
    public Signal<Vector2> OnError { get; } = new();

    public bool IsWheeling => dragging is { IsWheel: true };

    /// <summary>Whether a pinch that began now would be meant for the pictures.</summary>
    public bool ScalingStart => isPressed || IsWheeling;

    /// <summary>Whether a finger is moving the pictures, as opposed to the wheel zooming them.</summary>
    public bool IsDragging => dragging is { IsWheel: false };

    /// <summary>Where in the world the drag that is under way began.</summary>
    public Vector2 DragStartPos => Camera.ScreenToWorld(dragging!.PressPosition);

    public Vector2 DragCurrentPos => dragging!.WorldPosition;

    public void OnPointerDown(Pointer pointer) => isPressed = true;

    public void OnPointerUp(Pointer pointer) => isPressed = false;

    public void OnBeginDrag(Pointer pointer) => dragging = pointer;

    public void OnEndDrag(Pointer pointer) => dragging = null;

    public void OnClick(Pointer pointer)
    {
        if (pointer.IsDragging)
        {
            return;
        }

        var spot = HitTest.All(pointer.Position).Find(hit => hit.IsWithin(Owner) && hit.TryGet<DiffGameItemScript>() is not null);
        if (spot is not null)
        {
            Bus.Publish(EventMessage.From(spot, EventType.PointerClick) with { passingPosition = pointer.WorldPosition });
        }
        else
        {
            OnError.Invoke(pointer.WorldPosition);
        }
    }
}
