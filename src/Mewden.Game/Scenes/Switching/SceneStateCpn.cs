namespace Mewden.Game.Scenes;

/// <summary>The state of a scene.</summary>
public struct SceneStateCpn
{
    public SceneState state;
}
