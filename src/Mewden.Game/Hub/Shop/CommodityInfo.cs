namespace Mewden.Game.Hub;

/// <summary>One good of the shop. It is free, or costs one video, or else costs several.</summary>
public sealed record CommodityInfo
{
    /// <summary>Part of its saved keys.</summary>
    public required string commodityID { get; init; }

    public Sprite? sprite { get; init; }

    /// <summary>Whether it takes the ads away, in place of giving items.</summary>
    public bool isRemoveAd { get; init; }

    public ItemType itemType { get; init; }

    public bool isFree { get; init; }

    /// <summary>Whether one video pays for it.</summary>
    public bool isAdGet { get; init; }

    public int ItemCount { get; init; }

    /// <summary>Its price in videos, if it is neither free nor had for one.</summary>
    public int nonePruchaseADTimes { get; init; }

    public Sprite? commoditySprite => sprite ?? itemType.Icon;

    public GetItemInfo Line => new(itemType, ItemCount);
}
