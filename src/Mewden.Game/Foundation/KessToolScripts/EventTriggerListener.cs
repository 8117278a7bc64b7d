namespace Mewden.Game.Foundation;

/// <summary>Takes all pointer events of its object, and hands each to whatever callbacks code has added.</summary>
public sealed class EventTriggerListener : Component, IPressHandler, IClickHandler, IDragHandler
{
    private bool isInside;

    public Action<Pointer>? onClick { get; set; }

    public Action<Pointer>? onDown { get; set; }

    /// <summary>The pressing pointer has come onto the object: by going down, or by coming back.</summary>
    public Action<Pointer>? onEnter { get; set; }

    public Action<Pointer>? onExit { get; set; }

    public Action<Pointer>? onUp { get; set; }

    public Action<Pointer>? onDrag { get; set; }

    public Action<Pointer>? onBeginDrag { get; set; }

    public Action<Pointer>? onEndDrag { get; set; }

    /// <summary>The object's listener, which is added if it has none.</summary>
    public static EventTriggerListener Get(SceneObject target) =>
        target.TryGet<EventTriggerListener>() ?? target.Add<EventTriggerListener>();

    public void OnClick(Pointer pointer) => onClick?.Invoke(pointer);

    public void OnPointerDown(Pointer pointer)
    {
        Cross(pointer, inside: true);
        onDown?.Invoke(pointer);
    }

    public void OnPointerUp(Pointer pointer)
    {
        onUp?.Invoke(pointer);
        Cross(pointer, inside: false);
    }

    public void OnBeginDrag(Pointer pointer) => Finger(onBeginDrag, pointer);

    public void OnDrag(Pointer pointer)
    {
        Finger(onDrag, pointer);
        if (!pointer.IsWheel && (onEnter ?? onExit) is not null)
        {
            Cross(pointer, HitTest.Top(pointer.Position)?.IsWithin(Owner) == true);
        }
    }

    public void OnEndDrag(Pointer pointer) => Finger(onEndDrag, pointer);

    // Turning the wheel over a thing is no attempt to drag it.
    private static void Finger(Action<Pointer>? callback, Pointer pointer) =>
        (pointer.IsWheel ? null : callback)?.Invoke(pointer);

    private void Cross(Pointer pointer, bool inside)
    {
        if (isInside != inside)
        {
            isInside = inside;
            (inside ? onEnter : onExit)?.Invoke(pointer);
        }
    }
}
