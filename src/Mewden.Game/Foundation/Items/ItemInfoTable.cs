/*
 * Scans a list of records for an item's sprite.
 */
namespace Mewden.Game.Foundation;

/// <summary>The icons of the items.</summary>
public sealed class ItemInfoTable : DataAsset
{
    public required IReadOnlyList<ItemInfo> itemInfos { get; init; }

    /// <summary>
    /// The first match wins; an unlisted type gives null.
    /// </summary>
    public Sprite? GetItemSprite(ItemType type) => itemInfos.FirstOrDefault(info => info.itemType == type)?.sprite;
}
