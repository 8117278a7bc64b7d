namespace Mewden.Game.Finding;

/// <summary>One target of a big-scene level.</summary>
public sealed class BSFindingItemInfo : DataAsset
{
    public required Sprite itemSprite { get; init; }

    public BSFindingGameItem ToBSFindingGameItem() => new() { sprite = itemSprite };
}
