namespace Mewden.Game.Scenes;

/// <summary>The load state of an asset or a group.</summary>
public struct AssetLoadingStateCpn
{
    public LoadState state;
}
