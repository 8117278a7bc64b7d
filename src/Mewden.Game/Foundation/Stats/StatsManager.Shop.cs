/*
 * Stores the state of the shop: the offer behind each timed commodity and whether it was taken,
 * when the offers were last stamped, the free items of the day, and the flags and video counts of
 * promotions and commodities. Each accessor reads or writes a Saved<T> handle made from a title
 * constant and, where needed, an ID or type, so the class holds no copy that could go stale. The
 * setters check no limit and grant no item; that is left to their callers.
 */
using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The shop and its promotions.
public static partial class StatsManager
{
    public const int FreeGetItemsPerDay = 5;

    private static Saved<DateTime> TimerItemsDrawn => new(SHOP_TIMER_LAST_UPDATE_TIME_TITLE);

    private static Saved<int> FreeItemsToday => new(SHOP_FREE_GET_ITEM_COUNT_TITLE);

    public static bool IsTimerItemCollected(string commodityID) => TimerItemTaken(commodityID).Get();

    public static void SetTimerItemCollected(string commodityID, bool flag) => TimerItemTaken(commodityID).Set(flag);

    public static DateTime GetTimerItemLastUpdateDateTime() => TimerItemsDrawn.Get();

    /// <summary>
    /// Stamps the time alone. The offers and their taken flags are separate entries, which the
    /// caller has to renew itself.
    /// </summary>
    public static void SetTimerItemLastUpdateDateTime() => TimerItemsDrawn.Set(Time.Now);

    public static GetItemInfo GetTimerItemInfo(string commodityID) => TimerItem(commodityID).Get();

    public static void SetTimerItemInfo(string commodityID, GetItemInfo info) => TimerItem(commodityID).Set(info);

    /// <summary>
    /// Counts 0 to 4 leave a free item; at 5 the day's share is used up.
    /// </summary>
    public static bool HasFreeGetItemLeft => GetEverydayFreeGetItemCount() < FreeGetItemsPerDay;

    public static int GetEverydayFreeGetItemCount() => FreeItemsToday.Get();

    public static void SetEverydayFreeGetItemCount(int count) => FreeItemsToday.Set(count);

    /// <summary>
    /// Does not look at the limit, so ask HasFreeGetItemLeft first.
    /// </summary>
    public static void AddEverydayFreeGetItemCount() => FreeItemsToday.Add(1);

    public static bool IsGetPromotionItem(PromotionType type) => PromotionTaken(type).Get();

    public static void SetPromotionItem(PromotionType type) => PromotionTaken(type).Set(true);

    public static int GetPromotionAdCount(PromotionType type) => PromotionVideos(type).Get();

    public static void SetPromotionAdCount(PromotionType type, int count) => PromotionVideos(type).Set(count);

    public static int GetCommodityAdCount(string commodityID) => CommodityVideos(commodityID).Get();

    public static void SetCommodityAdCount(string commodityID, int count) => CommodityVideos(commodityID).Set(count);

    /// <summary>
    /// Holds a flag, not a time, whatever the constant's name suggests.
    /// </summary>
    private static Saved<bool> TimerItemTaken(string commodityID) => new($"{SHOP_TIMER_ITEM_GOT_TIME_TITLE}{commodityID}");

    private static Saved<GetItemInfo> TimerItem(string commodityID) => new($"{SHOP_TIMER_ITEM_INFO_TITLE}{commodityID}");

    private static Saved<bool> PromotionTaken(PromotionType type) => new($"{SHOP_PROMOTION_ITEM_TITLE}_{type}");

    /// <summary>
    /// Shares its title with PromotionTaken. The COUNT part keeps the number from landing on the
    /// entry that holds the flag.
    /// </summary>
    private static Saved<int> PromotionVideos(PromotionType type) => new($"{SHOP_PROMOTION_ITEM_TITLE}_COUNT_{type}");

    private static Saved<int> CommodityVideos(string commodityID) => new($"{SHOP_COMMODITY_AD_COUNT_TITLE}{commodityID}");
}
