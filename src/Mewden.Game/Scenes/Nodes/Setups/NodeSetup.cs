namespace Mewden.Game.Scenes;

/// <summary>Tells the node on its object when to look at its checks.</summary>
[Requires(typeof(NodeController))]
public abstract class NodeSetup : Component
{
    public abstract void Init(NodeController nc);
}
