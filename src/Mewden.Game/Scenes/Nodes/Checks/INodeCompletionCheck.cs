namespace Mewden.Game.Scenes;

/// <summary>A condition that the node on the same object judges.</summary>
public interface INodeCompletionCheck
{
    bool Check();
}
