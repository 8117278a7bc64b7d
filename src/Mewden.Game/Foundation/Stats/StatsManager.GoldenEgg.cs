/*
 * Keeps the progress of the collection bar as one number and each reward along it as its own flag,
 * keyed by slot index. ResetCollectionProgress has to clear both, or the rewards already taken
 * would stay taken on an emptied bar.
 */
using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The golden eggs: the collection bar and the rewards along it.
public static partial class StatsManager
{
    /// <summary>
    /// The reset clears slots 0 to 4, so a reward with a higher index would keep its flag.
    /// </summary>
    private const int EggRewardSlots = 5;

    private static Saved<int> EggProgress => new(LUCKY_HAMMER_COLLECTION_TITLE);

    private static Saved<bool> EggPlayed => new(LUCKY_HAMMER_FIRST_PLAY_TITLE);

    public static int GetCollectionProgress() => EggProgress.Get();

    public static void AddCollectionProgress(int count) => EggProgress.Add(count);

    public static bool ProgressIsCollected(int index) => EggReward(index).Get();

    public static void SetProgressCollected(int index, bool flag) => EggReward(index).Set(flag);

    public static void ResetCollectionProgress()
    {
        EggProgress.Set(0);
        for (var slot = 0; slot < EggRewardSlots; slot++)
        {
            SetProgressCollected(slot, false);
        }
    }

    public static bool FirstLuckyEgg() => EggPlayed.Get();

    public static void SetFirstLuckyEgg() => EggPlayed.Set(true);

    private static Saved<bool> EggReward(int index) => new($"{LUCKY_HAMMER_IS_COLLECTED_TITLE}{index}");
}
