namespace Mewden.Game.Scenes;

/// <summary>Passes when the last message carried true, as that of a node that completed does.</summary>
[Node(NodeAttribute.NodeType.Check, "EventMessageCheck/PassingBool")]
public sealed class LastEventBoolCheck : LastEventMessageCheck
{
    protected override bool check(EventMessage message) => message.passingBool;
}
