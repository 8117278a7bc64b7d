namespace Mewden.Game.Scenes;

/// <summary>Passes while some objects are switched on and others off.</summary>
[Node(NodeAttribute.NodeType.Check, "ActivationCheck")]
public sealed class ActivationCheck : Component, INodeCompletionCheck
{
    public SceneObject[] ActiveGo { get; init; } = [];

    public SceneObject[] InactiveGo { get; init; } = [];

    public bool Check() => ActiveGo.All(item => item.IsActive) && InactiveGo.All(item => !item.IsActive);
}
