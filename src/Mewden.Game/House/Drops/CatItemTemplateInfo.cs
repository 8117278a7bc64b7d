namespace Mewden.Game.House;

/// <summary>One kind of drop: what it looks like, how many may lie about, and what it is worth.</summary>
public sealed class CatItemTemplateInfo
{
    public required CatItemType type { get; init; }

    public required Template dropTemplate { get; init; }

    /// <summary>For each unlocked house.</summary>
    public required int maxSpawnCount { get; init; }

    public ItemType itemType { get; init; } = ItemType.CatHair;

    public required int itemCount { get; init; }

    /// <summary>The class of the drop, by which its pool is known.</summary>
    public Type PoolKey => field ??= dropTemplate.TypeOf<CatItem>()!;
}
