using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The counts of items, and the only ways in which they rise and fall.
public static partial class StatsManager
{
    public const int MaxHammerCount = 3;

    public static ulong GetDefaultItemCount(ItemType type) => type switch
    {
        ItemType.Key or ItemType.Timer or ItemType.FindHint => 2,
        ItemType.Star => 1,
        _ => 0,
    };

    public static ulong GetItemCount(ItemType type) => ItemCount(type, GetDefaultItemCount(type)).Get();

    /// <summary>Grants a reward, with the lines of each type merged.</summary>
    /// <param name="pos">Where it was earned, for the analytics.</param>
    /// <returns>The lines as the items-obtained panel shows them.</returns>
    public static List<GetItemInfo> AddItem(string pos, bool isShowGetItemPage, params IReadOnlyList<GetItemInfo> infos)
    {
        var shown = new List<GetItemInfo>();
        foreach (var lines in infos.Where(line => line.type is not (ItemType.Null or ItemType.BigBox)).GroupBy(line => line.type))
        {
            var type = lines.Key;
            var earned = (int)Math.Clamp(lines.Sum(line => (long)line.itemCount), 0, int.MaxValue);
            var amount = type == ItemType.Hammer ? Math.Min(earned, RoomForHammers()) : earned;
            AddItem(type, (ulong)amount, SaveImmediately: true);

            // A hammer for which there was no room is still shown, as none.
            if (earned > 0)
            {
                shown.Add(new GetItemInfo(type, amount));
            }

            if (amount > 0)
            {
                ReportItem("get_item", type, pos, amount);
            }
        }

        if (isShowGetItemPage)
        {
            GetItemPanelScript.Instance.ShowGetItemPage(shown);
        }

        return shown;
    }

    /// <summary>Grants quietly, and with no limit on hammers.</summary>
    public static void AddItem(ItemType type, ulong count, bool SaveImmediately)
    {
        ItemCount(type, 0f).Set((float)((double)GetItemCount(type) + count), SaveImmediately);
        AddItemAchievementCheck(type, int.CreateSaturating(count));
    }

    /// <param name="pos">What it was spent on, for the analytics.</param>
    public static void UseItem(ItemType type, uint count, string pos)
    {
        RemoveItem(type, count);
        ReportItem("use_item", type, pos, count);
        UseItemMissionCheck(type);
    }

    public static void UseItem(ItemType type, string pos) => UseItem(type, 1, pos);

    public static void UseItem(ItemType type, uint count = 1)
    {
        RemoveItem(type, count);
        UseItemMissionCheck(type);
    }

    public static void RemoveItem(ItemType type, uint count) =>
        ItemCount(type, 0f).Set(Math.Max(GetItemCount(type), count) - count);

    public static void ClearItem(ItemType type) => ItemCount(type, 0).Set(0);

    public static void UseItemMissionCheck(ItemType type)
    {
        EdMissionType? mission = type switch
        {
            ItemType.Key => EdMissionType.UseItemKey,
            ItemType.FindHint => EdMissionType.UseItemFlashLight,
            ItemType.Timer => EdMissionType.UseItemTimer,
            _ => null,
        };
        mission?.Advance();
    }

    public static void AddItemAchievementCheck(ItemType type, int count)
    {
        if (type == ItemType.Star)
        {
            MWAchievementType.CollectedStar.Advance(count);
        }
    }

    /// <summary>The number as the tags of its digit sprites; nothing for a negative one.</summary>
    public static string ToStringImg(this int count) =>
        count < 0 ? "" : string.Concat($"{count}".Select(digit => $"<sprite={digit}>"));

    // Counts are written as fractions and read as whole numbers.
    private static Saved<T> ItemCount<T>(ItemType type, T defaultValue) => new($"{ITEM_COUNT_TITLE}{type}", defaultValue);

    private static int RoomForHammers() => MaxHammerCount - (int)Math.Min(GetItemCount(ItemType.Hammer), MaxHammerCount);

    private static void ReportItem(string eventName, ItemType type, string pos, object count) =>
        GameAnalysisManager.SendEvent(eventName, new() { ["itemType"] = type, ["position"] = pos, ["itemCount"] = count });
}
