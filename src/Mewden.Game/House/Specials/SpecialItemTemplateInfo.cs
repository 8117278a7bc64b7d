namespace Mewden.Game.House;

/// <summary>One kind of special item: what it looks like and how many there may be at once.</summary>
public sealed class SpecialItemTemplateInfo
{
    public required SpecialItemType type { get; init; }

    public required Template itemTemplate { get; init; }

    public int maxSpawnCount { get; init; } = 1;

    /// <summary>The class of the item, by which its pool is known.</summary>
    public Type PoolKey => field ??= itemTemplate.TypeOf<SpecialItem>()!;
}
