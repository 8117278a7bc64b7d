namespace Mewden.Game.Scenes;

/// <summary>Fires its node on a kind of message from a certain object, or from that object's entity.</summary>
[Node(NodeAttribute.NodeType.Setup, "EventMessageSetup/Reference")]
public sealed class EventMessageSetupByReference : EventMessageSetup
{
    public required SceneObject target { get; init; }

    protected override bool IsFromTarget(EventMessage message) => message.sender == target
        || (SceneObjectEntityHolder.SceneObjectEntityDic.TryGetValue(target, out var entity) && entity == message.senderEntity);
}
