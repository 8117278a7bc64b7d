namespace Mewden.Game.Scenes;

/// <summary>How far an asset or a group is in memory.</summary>
public enum LoadState
{
    Unloaded = 0,
    Loading = 1,
    Loaded = 2,
    Error = 3,
}
