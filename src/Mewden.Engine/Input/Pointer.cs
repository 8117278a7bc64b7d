namespace Mewden.Engine.Input;

/// <summary>One finger or held mouse button, from going down to coming up. It sends the events of its gesture.</summary>
public sealed class Pointer
{
    /// <summary>Pixels that a pointer may wander and still tap.</summary>
    public const float TapSlop = 11;

    private readonly SceneObject? pressed;
    private readonly SceneObject? clickable;
    private readonly SceneObject? draggable;

    internal Pointer(long id, Vector2 position, bool isWheel = false)
    {
        (Id, Position, PressPosition, IsWheel) = (id, position, position, isWheel);
        Hit = HitTest.Top(position);
        draggable = Handlers.Nearest<IDragHandler>(Hit);
        if (!isWheel)
        {
            clickable = Handlers.Nearest<IClickHandler>(Hit);
            pressed = Handlers.Nearest<IPressHandler>(Hit);
        }
    }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    public Vector2 PressPosition { get; }

    /// <summary>Pixels moved since the last drag event, or since the press for the first one.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The object that it went down on.</summary>
    public SceneObject? Hit { get; }

    /// <summary>Whether it has gone too far to be a tap.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Whether this is the middle of a wheel's pinch, which drags without moving and never presses or clicks.</summary>
    public bool IsWheel { get; }

    internal long Id { get; }

    internal void Press()
    {
        Handlers.Send<IPressHandler>(pressed, handler => handler.OnPointerDown(this));
        Handlers.Send<IDragHandler>(draggable, handler => handler.OnMayDrag(this));
    }

    internal void MoveTo(Vector2 position)
    {
        if (position == Position)
        {
            return;
        }

        Delta = position - (IsDragging ? Position : PressPosition);
        Position = position;
        if (IsDragging || Delta.Length() > TapSlop)
        {
            Drag();
        }
    }

    internal void Drag()
    {
        if (!IsDragging)
        {
            IsDragging = true;
            Handlers.Send<IDragHandler>(draggable, handler => handler.OnBeginDrag(this));
        }

        Handlers.Send<IDragHandler>(draggable, handler => handler.OnDrag(this));
    }

    internal void Release(bool mayClick)
    {
        var draggedAnother = IsDragging && draggable is not null && draggable != clickable;
        var clicks = mayClick && !draggedAnother && Handlers.Nearest<IClickHandler>(HitTest.Top(Position)) == clickable;
        Handlers.Send<IPressHandler>(pressed, handler => handler.OnPointerUp(this));
        if (clicks)
        {
            Handlers.Send<IClickHandler>(clickable, handler => handler.OnClick(this));
        }

        if (IsDragging)
        {
            Handlers.Send<IDragHandler>(draggable, handler => handler.OnEndDrag(this));
        }
    }
}
