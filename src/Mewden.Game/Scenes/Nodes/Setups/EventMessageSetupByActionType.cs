namespace Mewden.Game.Scenes;

/// <summary>Fires its node on a kind of message, whoever sent it.</summary>
[Node(NodeAttribute.NodeType.Setup, "EventMessageSetup/ActionType")]
public sealed class EventMessageSetupByActionType : EventMessageSetup
{
    protected override bool IsFromTarget(EventMessage message) => true;
}
