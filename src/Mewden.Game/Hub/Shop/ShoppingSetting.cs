/*
 * Holds the goods, the promotions and the hours at which timed goods change. The code tells the
 * first three goods apart by their index, so moving them in the list changes how they behave;
 * FindMistakes reports a list whose start does not fit. NextRefreshAfter serves both the test for
 * a due draw and the countdown on the page.
 */
namespace Mewden.Game.Hub;

/// <summary>What the shop offers, and when its timed goods change.</summary>
public sealed class ShoppingSetting : DataAsset, IChecked
{
    // The first three goods have their roles by their places.
    public const int TimedItemIndex = 0;
    public const int TimedHairIndex = 1;
    public const int RemoveAdIndex = 2;

    /// <summary>Hours of the day, ascending.</summary>
    public required IReadOnlyList<int> updateTime { get; init; }

    public required IReadOnlyList<CommodityInfo> commodityInfos { get; init; }

    public required CommodityPromotionTable promotionsTable { get; init; }

    public IReadOnlyList<int> UpdateTime => updateTime;

    public IReadOnlyList<CommodityInfo> CommodityInfos => commodityInfos;

    public CommodityPromotionTable PromotionsTable => promotionsTable;

    /// <summary>
    /// With hours 6 and 18, 07:30 gives 18:00 the same day. At 18:10 no hour is greater than 18, so
    /// the fallback of 6 + 24 hours from midnight gives 06:00 the next day. The list must not be
    /// empty, as the fallback reads its first hour.
    /// </summary>
    public DateTime NextRefreshAfter(DateTime time) =>
        time.Date.AddHours(UpdateTime.FirstOrDefault(hour => hour > time.Hour, UpdateTime[0] + TimeSpan.HoursPerDay));

    public IEnumerable<string> FindMistakes()
    {
        // Testing the two ends is enough for the range, because the order test covers the hours
        // between them.
        if (updateTime is not [>= 0, ..] or [.., >= TimeSpan.HoursPerDay] || !updateTime.SequenceEqual(updateTime.Order()))
        {
            yield return "updateTime needs hours from 0 to 23, ascending";
        }

        if (commodityInfos is not [{ isFree: true }, { isAdGet: true }, { isRemoveAd: true, isAdGet: false }, ..])
        {
            yield return "the first goods must be a free one, one for a video, and the removal of ads";
        }

        // Marks, draws and video counts are looked up by this ID, so two goods with the same one
        // would share them.
        if (commodityInfos.DistinctBy(good => good.commodityID).Count() != commodityInfos.Count)
        {
            yield return "each good needs a commodityID of its own";
        }

        foreach (var good in commodityInfos.Skip(RemoveAdIndex))
        {
            // Equal sides mean that the good has both prices or neither.
            if (good.isFree || good.isAdGet == (good.nonePruchaseADTimes > 0))
            {
                yield return $"{good.commodityID} must cost either one video or several; a free one could be taken without end";
            }

            if (!good.isRemoveAd && (good.itemType == ItemType.Null || good.ItemCount < 1))
            {
                yield return $"{good.commodityID} gives nothing";
            }
        }
    }
}
