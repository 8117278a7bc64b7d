namespace Mewden.Game.Scenes;

/// <summary>Announces presses on its object on the bus, unless a button there is disabled.</summary>
public sealed class PointerEventSender : Component, IPressHandler, IClickHandler
{
    /// <summary>Whether a press that has turned into a drag is no click.</summary>
    public bool hasDragEvent { get; init; }

    public void OnPointerDown(Pointer pointer) => Announce(EventType.PointerDown, pointer);

    public void OnPointerUp(Pointer pointer) => Announce(EventType.PointerUp, pointer);

    public void OnClick(Pointer pointer)
    {
        if (!(hasDragEvent && pointer.IsDragging))
        {
            Announce(EventType.PointerClick, pointer);
        }
    }

    private void Announce(EventType type, Pointer pointer)
    {
        if (Owner.TryGet<Button>() is not { Interactable: false })
        {
            Bus.Publish(EventMessage.From(Owner, type) with { passingPosition = pointer.WorldPosition });
        }
    }
}
