namespace Mewden.Game.Scenes;

/// <summary>Fires its node on a kind of message from a sender of a certain name.</summary>
[Node(NodeAttribute.NodeType.Setup, "EventMessageSetup/Name")]
public sealed class EventMessageSetupByName : EventMessageSetup
{
    public required string targetName { get; init; }

    /// <summary>Whether it is enough for the sender's name to begin that way.</summary>
    public bool startWith { get; init; }

    protected override bool IsFromTarget(EventMessage message) => startWith
        ? message.senderName?.StartsWith(targetName, StringComparison.Ordinal) == true
        : message.senderName == targetName;
}
