/*
 * Reads and writes what the save holds for each level: lists of item states, one-time hammer
 * flags, hint flags, and star totals per finding type. The lists go through GetSystemData and
 * SetSystemData, while the flags and totals use Saved<T> handles built anew for each call, so only
 * the key text ties a read to an earlier write. Both public hammer grants pass through
 * GrantHammerOnce, which tests the flag, then adds the hammer and sets the flag together.
 */
using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// What is saved of each level: the state of its items, its hammer and its hints.
public static partial class StatsManager
{
    /// <summary>Whether one target of a hidden-object or big-scene level was found.</summary>
    public readonly record struct FGStatus(string itemName, bool isFoundStatus);

    /// <summary>The state of one item of a puzzle level.</summary>
    public readonly record struct PGStatus(
        string itemName, bool isUnlocked, PuzzleGameItemScript.PuzzleItemType type, bool actionStatus, int status);

    public static string GetFGItemInfoPath(FindingType type, string levelName) => type switch
    {
        FindingType.NormalItem => FINDING_GAME_LEVEL_STATE_TITLE + levelName,
        FindingType.BigNormalItem => BSFINDING_GAME_LEVEL_STATE_TITLE + levelName,
        FindingType.PuzzleItem => PUZZLE_GAME_LEVEL_STATE_TITLE + levelName,
        FindingType.ItemDiff => DIFFERENT_GAME_LEVEL_STATE_TITLE + levelName,
        _ => "",
    };

    /// <summary>A new list, which the caller may keep and change.</summary>
    public static List<T> GetFGItemInfo<T>(FindingType type, string levelName) =>
        GetSystemData<List<T>>(GetFGItemInfoPath(type, levelName), []);

    /// <summary>
    /// Replaces the whole list and merges nothing, so to change one item the caller reads the list,
    /// alters it and passes all of it back, with the same T as the reader uses.
    /// </summary>
    public static void SetFGItemInfo<T>(FindingType type, string levelName, IEnumerable<T> status) =>
        SetSystemData(GetFGItemInfoPath(type, levelName), status, true);

    /// <summary>
    /// Leaves an empty list, which is also what a level without an entry reads as. The hammer and
    /// hint flags have keys of their own and survive the reset, so replaying a level does not earn
    /// its hammer twice.
    /// </summary>
    public static void ResetFGItemInfo<T>(FindingType type, string levelName) => SetFGItemInfo<T>(type, levelName, []);

    public static bool isFindingGameFoundHammer(string levelName) => FindingHammer(levelName).Get();

    public static void FGFoundHammer(string levelName) => GrantHammerOnce(FindingHammer(levelName), "关卡找到锤子");

    public static bool isDiffGameGetHammer(string levelName) => DiffHammer(levelName).Get();

    public static void DGGetHammer(string levelName) => GrantHammerOnce(DiffHammer(levelName), "找不同关卡三星锤子");

    public static bool GetHintFlag(string levelName, string itemName) => Hint(levelName, itemName).Get();

    public static void SetHintFlag(string levelName, string itemName, bool flag) => Hint(levelName, itemName).Set(flag);

    /// <returns>-1 for the hidden-object game, whose lists keep their own totals.</returns>
    public static int GetTotalHeighestStarCount(FindingType findingType) =>
        findingType == FindingType.NormalItem ? -1 : StarTotal(findingType).Get();

    /// <summary>
    /// The count is added to the total, not stored in its place: for a level that rises from 1 star
    /// to 3, pass 2.
    /// </summary>
    public static void AddTotalHeighestStarCount(FindingType findingType, int count)
    {
        if (findingType != FindingType.NormalItem)
        {
            StarTotal(findingType).Add(count);
        }
    }

    /// <summary>
    /// A second call for the same flag does nothing, not even open the panel. The flag is also set
    /// when the player already holds 3 hammers: AddItem then grants and shows 0, and the level
    /// counts as having given its hammer.
    /// </summary>
    private static void GrantHammerOnce(Saved<bool> granted, string pos)
    {
        if (!granted.Get())
        {
            // The hammer and its flag belong to one step of the save. A hammer kept without the
            // flag could be earned again, and a flag kept without the hammer would lose it.
            InOneStep(() =>
            {
                AddItem(pos, isShowGetItemPage: true, new GetItemInfo(ItemType.Hammer, 1));
                granted.Set(true);
            });
        }
    }

    private static Saved<bool> FindingHammer(string levelName) => new($"{FINDING_GAME_FOUND_HAMMER_TITLE}{levelName}");

    private static Saved<bool> DiffHammer(string levelName) => new($"{DIFFERENT_GAME_FOUND_HAMMER_TITLE}{levelName}");

    private static Saved<bool> Hint(string levelName, string item) =>
        new($"{PUZZLE_GAME_LEVEL_ITEM_HINT_TITLE}{levelName}{item}");

    private static Saved<int> StarTotal(FindingType type) => new($"{LEVEL_TOTAL_HEIGHEST_STAR_COUNT_TITLE}_{type}");
}
