namespace Mewden.Game.Scenes;

/// <summary>Says what part a component plays in a node, and what authoring tools call it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NodeAttribute(NodeAttribute.NodeType type, string name) : Attribute
{
    public enum NodeType
    {
        Setup,
        Check,
        Action,
    }

    public NodeType nodeType => type;

    public string NodeName => name;
}
