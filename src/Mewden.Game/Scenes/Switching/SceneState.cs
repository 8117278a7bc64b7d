namespace Mewden.Game.Scenes;

/// <summary>How far a scene has come on its way to the screen.</summary>
public enum SceneState
{
    Unloaded = 0,
    Loading = 1,
    Loaded = 2,
    Instantiated = 3,
}
