/*
 * Holds the rows of the promotions, looks one up by its type, and lists the mistakes in the data.
 */
namespace Mewden.Game.Hub;

/// <summary>The promotions, one of each kind, in the order they are shown.</summary>
public sealed class CommodityPromotionTable : DataAsset, IChecked
{
    public required IReadOnlyList<PromotionInfo> promotionInfos { get; init; }

    public IReadOnlyList<PromotionInfo> PromotionInfos => promotionInfos;

    public PromotionInfo? GetPromotionInfo(PromotionType type) => promotionInfos.FirstWith(type, static row => row.type);

    /// <summary>
    /// A row with several faults still gives one message. A price of 0 would not make an offer
    /// free, because PromotionCell compares the count with the price only after a video.
    /// </summary>
    public IEnumerable<string> FindMistakes() => promotionInfos
        .Where(row => row.nonePruchaseADTimes < 1
            || row.pfShopPage.TypeOf<PromotionCell>() is null || row.pfPromotionPage.TypeOf<PromotionPage>() is null)
        .Select(row => $"{row.type} needs a price, a PromotionCell for the shop and a PromotionPage")
        .Concat(Rows.NotOnceEach(promotionInfos.Select(row => row.type)));
}
