namespace Mewden.Game.Levels;

/// <summary>One difference, named like its object in the picture.</summary>
public sealed class DiffGameItemInfo : DataAsset
{
    /// <summary>The patch that the first copy wears and the second does not.</summary>
    public required Sprite itemSprite { get; init; }
}
