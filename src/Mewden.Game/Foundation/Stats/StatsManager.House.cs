/*
 * Stores the state of the houses as separate saved values, whose keys join a title with the house,
 * the furniture point and, where needed, a variant or seat. The public methods are thin pairs over
 * the private key builders at the end, so a getter and its setter cannot disagree about a key.
 * Indices are not checked here: one that was never written simply reads as the default.
 */
using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The houses: their furniture, who sits where, and what lies on the floor.
public static partial class StatsManager
{
    private static Saved<int> LastHouse => new(MEWDEN_LAST_HOUSE_INDEX_TITLE);

    /// <summary>
    /// Reads as DateTime.MinValue until first written, so a time span counted from it would be
    /// enormous.
    /// </summary>
    private static Saved<DateTime> LastProduction => new(MEWDEN_LAST_DATETIME_TITLE);

    private static Saved<bool> AdBubbleTaken => new(FIRST_GET_ADBUBBLE_TITLE);

    public static int GetCurrentHouse() => LastHouse.Get();

    public static void SetCurrentHouse(int index) => LastHouse.Set(index);

    public static int GetUsingFurniture(int houseIndex, int furniturePointIndex) =>
        VariantInUse(houseIndex, furniturePointIndex).Get();

    public static void SetUsingFurniture(int houseIndex, int furniturePointIndex, int index) =>
        VariantInUse(houseIndex, furniturePointIndex).Set(index);

    public static bool GetFurniturePointUnlocked(int houseIndex, int furniturePointIndex) =>
        PointUnlocked(houseIndex, furniturePointIndex).Get();

    /// <summary>
    /// Unlocks the point alone; its variants have flags of their own, set by
    /// SetTypeFurnitureIsUnlocked.
    /// </summary>
    public static void SetFurniturePointUnlocked(int houseIndex, int furniturePointIndex) =>
        PointUnlocked(houseIndex, furniturePointIndex).Set(true);

    public static bool GetTypeFurnitureIsUnlocked(int houseIndex, int furniturePointIndex, int index) =>
        VariantUnlocked(houseIndex, furniturePointIndex, index).Get();

    public static void SetTypeFurnitureIsUnlocked(int houseIndex, int furniturePointIndex, int index) =>
        VariantUnlocked(houseIndex, furniturePointIndex, index).Set(true);

    public static string GetUsingCat(int houseIndex, int furniturePointIndex, int detailIndex) =>
        SeatedCat(houseIndex, furniturePointIndex, detailIndex).Get();

    public static void SetUsingCat(int houseIndex, int furniturePointIndex, int detailIndex, string name) =>
        SeatedCat(houseIndex, furniturePointIndex, detailIndex).Set(name);

    public static int GetCatItemRemainItemCount(CatItemType type) => UncollectedItems(type).Get();

    /// <summary>
    /// Passing false leaves it to the store when the new count reaches the save, though Get returns
    /// it at once.
    /// </summary>
    public static void SetCatItemRemainItemCount(CatItemType type, int count, bool SaveImmediately) =>
        UncollectedItems(type).Set(count, SaveImmediately);

    public static DateTime GetMewdenLastDateTime() => LastProduction.Get();

    public static void SetMewdenLastDataTime(DateTime dateTime) => LastProduction.Set(dateTime);

    public static bool IsFirstAdBubble() => AdBubbleTaken.Get();

    public static void SetFirstAdBubble() => AdBubbleTaken.Set(true);

    /// <summary>
    /// The underscore keeps neighbours apart: house 1 with point 12 ends in "_1_12", house 11 with
    /// point 2 in "_11_2".
    /// </summary>
    private static Saved<int> VariantInUse(int house, int point) =>
        new($"{HOUSE_FURNITURE_POINT_USING_INDEX_TITLE}_{house}_{point}");

    private static Saved<bool> PointUnlocked(int house, int point) =>
        new($"{HOUSE_FURNITURE_POINT_UNLOCK_STATUS_TITLE}_{house}_{point}");

    private static Saved<bool> VariantUnlocked(int house, int point, int index) =>
        new($"{HOUSE_FURNITURE_UNLOCK_STATUS_TITLE}_{house}_{point}_{index}");

    /// <summary>
    /// An empty string, not null, is what a seat reads as before any cat is set.
    /// </summary>
    private static Saved<string> SeatedCat(int house, int point, int seat) =>
        new($"{FURNITURE_USING_CAT_TITLE}_{house}_{point}_{seat}", "");

    /// <summary>
    /// The key holds the enum member's name, so renaming a member would lose its saved count.
    /// </summary>
    private static Saved<int> UncollectedItems(CatItemType type) => new($"{REMAIN_CAT_ITEM_TITLE}_{type}");
}
