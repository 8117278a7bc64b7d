namespace Mewden.Game.Levels;

/// <summary>Announces a tap for everything on the board that lies under it: a marker as well as its picture.</summary>
public sealed class TargetFindingGamePointerEventScript : Component, IClickHandler
{
    public void OnClick(Pointer pointer)
    {
        foreach (var hit in HitTest.All(pointer.Position).Where(hit => hit != Owner && hit.IsWithin(Owner)))
        {
            Bus.Publish(EventMessage.From(hit, EventType.PointerClick) with { passingPosition = pointer.WorldPosition });
        }
    }
}
