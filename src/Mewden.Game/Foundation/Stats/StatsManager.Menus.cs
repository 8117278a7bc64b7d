/*
 * Keeps a taken flag for each everyday gift and a completion time for each achievement, under keys
 * that end in the enum member's name, so renaming a member cuts it off from its saved value.
 */
using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The timed gifts and the achievements.
public static partial class StatsManager
{
    public static bool GetEverydayGiftIsCollected(EverydayGiftType type) => GiftTaken(type).Get();

    public static void SetEverydayGiftIsCollected(EverydayGiftType type, bool flag) => GiftTaken(type).Set(flag);

    public static DateTime GetAchievementFinishedTime(MWAchievementType type) => AchievementFinished(type).Get();

    /// <summary>Only the first completion is kept.</summary>
    public static void SetAchievementFinishedTime(MWAchievementType type)
    {
        // DateTime.MinValue is the default of the type and stands for not finished yet.
        if (GetAchievementFinishedTime(type) == DateTime.MinValue)
        {
            AchievementFinished(type).Set(Time.Now);
        }
    }

    private static Saved<bool> GiftTaken(EverydayGiftType type) => new($"{EVERYDAY_GIFT_TITLE}_{type}");

    private static Saved<DateTime> AchievementFinished(MWAchievementType type) => new($"{ACHIEVEMENT_FINISHED_TITLE}_{type}");
}
