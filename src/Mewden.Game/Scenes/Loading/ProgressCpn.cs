namespace Mewden.Game.Scenes;

/// <summary>How much of an asset or a group has loaded, from 0 to 1.</summary>
public struct ProgressCpn
{
    public float progress;
}
