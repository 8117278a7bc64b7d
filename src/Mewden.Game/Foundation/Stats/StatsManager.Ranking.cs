using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The best target-finding score, and the rivals that it is ranked among.
public static partial class StatsManager
{
    public static int TargetFindingHighScore => HighScore.Get();

    /// <summary>Whether time has passed since the rivals' scores last moved.</summary>
    public static bool CanChangeRank => Time.Now > RankUpdate.Get();

    private static Saved<int> HighScore => new(TARGET_FINDING_HIGH_SCORE_TITLE);

    private static Saved<DateTime> RankUpdate => new(TARGET_FINDING_RANK_UPDATE_TITLE);

    public static void ChangedRank() => RankUpdate.Set(Time.Now);

    public static NpcInfo TargetFindingHighNpcScore(int index) => Rival(index).Get();

    /// <param name="flag">Whether to save at once.</param>
    public static void SetNpcScore(int index, NpcInfo info, bool flag) => Rival(index).Set(info, flag);

    private static void KeepIfBest(int score) => HighScore.Set(Math.Max(score, TargetFindingHighScore));

    private static Saved<NpcInfo> Rival(int rank) => new($"{TARGET_FINDING_HIGH_SCORE_TITLE}_{rank}", new NpcInfo("", 0));
}
