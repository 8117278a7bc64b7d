namespace Mewden.Game.Finding;

/// <summary>One candidate target of a hidden-object level, named like its object in the picture.</summary>
public sealed class FindingItemInfo : DataAsset
{
    public required Sprite itemSprite { get; init; }

    public bool isUnused { get; init; }

    public bool isTutorialItem { get; init; }

    public bool isHammerItem { get; init; }

    public FindingGameItem ToFindingGameItem() =>
        new() { sprite = itemSprite, isTutorialItem = isTutorialItem, isHammer = isHammerItem };
}
