namespace Mewden.Game.Hub;

/// <summary>An offer that can be had once, for several videos.</summary>
public sealed class PromotionInfo
{
    public required PromotionType type { get; init; }

    /// <summary>Its page in the pop-up of the house.</summary>
    public required Template pfPromotionPage { get; init; }

    /// <summary>Its cell in the shop.</summary>
    public required Template pfShopPage { get; init; }

    /// <summary>Its price in videos.</summary>
    public required int nonePruchaseADTimes { get; init; }

    public bool IsObtained => StatsManager.IsGetPromotionItem(type);
}
