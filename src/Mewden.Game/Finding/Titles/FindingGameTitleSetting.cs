/*
 * Answers questions about the four lists by using the level type as an index into rootTitles, so
 * the lists must stand in the order of LevelType, which FindMistakes checks. The sub-lists read
 * each title's saved unlock state when asked, so nothing has to be refreshed after an unlock.
 * Separately, RewardLevelTimer works out the wait for the next daily level and keeps it in
 * timeToReward, from which the countdown and the pages read it. The routine must be running for
 * that value to change.
 */
using static Mewden.Game.Finding.FindingGameLevelTitleInfo;

namespace Mewden.Game.Finding;

/// <summary>The four lists of hidden-object levels, and the wait for the next free daily one.</summary>
public sealed class FindingGameTitleSetting : DataAsset, ISingleton, IChecked
{
    private const float SecondsBetweenTimerSteps = 0.5f;

    private static readonly PerApp<TimeSpan> timeToReward = new();

    /// <summary>One list for each <see cref="LevelType"/>, in its order.</summary>
    public required IReadOnlyList<FindingGameSubList> rootTitles { get; init; }

    public IReadOnlyList<FindingGameSubList> Titles => rootTitles;

    /// <summary>Zero while a free level is there to be taken.</summary>
    public TimeSpan nextRewardTimeRemain => timeToReward.Value;

    public string RewardCountdown => $@"{nextRewardTimeRemain:hh\:mm\:ss}";

    public int GetIndex(FindingGameLevelTitleInfo levelTitle) => rootTitles[(int)levelTitle.type].GetTitleIndex(levelTitle);

    public FindingGameLevelTitleInfo? GetNextLevel(FindingGameLevelTitleInfo levelTitle) =>
        rootTitles[(int)levelTitle.type].GetNextLevel(levelTitle);

    public FindingGameLevelTitleInfo? GetFirstLockedLevel(LevelType levelType) =>
        rootTitles[(int)levelType].GetFirstLockedLevel();

    public FindingGameLevelTitleInfo? GetLastUnlockedLevel(LevelType levelType) =>
        rootTitles[(int)levelType].GetLastUnlockedLevel();

    public int GetTotalLevelTypeHeighestStarCount(LevelType levelType) => StarTotal(levelType).Get();

    public void AddTotalLevelTypeHeighestStarCount(LevelType levelType, int count) => StarTotal(levelType).Add(count);

    public IEnumerator<Wait> RewardLevelTimer()
    {
        // Has no end of its own, so whoever starts the routine must also stop it.
        while (true)
        {
            // With the last unlock at 10:00 and a CountingTime of 4, a step at 12:30 gives
            // 01:30:00. Working from the time of the unlock, not counting down, keeps late steps
            // from adding up to an error.
            timeToReward.Value = StatsManager.CanUnlockNow
                ? TimeSpan.Zero
                : StatsManager.lastUnlockLevelTime.AddHours(StatsManager.CountingTime) - Time.Now;
            yield return Wait.Seconds(SecondsBetweenTimerSteps);
        }
    }

    public IEnumerable<string> FindMistakes()
    {
        var types = Enum.GetValues<LevelType>();
        if (!rootTitles.Select(list => list.subListType).SequenceEqual(types))
        {
            yield return $"the lists must be {string.Join(", ", types)}, in that order";
        }

        foreach (var list in rootTitles)
        {
            foreach (var title in list.titles.Where(title => title.type != list.subListType))
            {
                yield return $"{title} is of type {title.type} and belongs in that list";
            }
        }

        // A level has one place among the four lists, as in a game with a single list.
        var titles = rootTitles.SelectMany(list => list.titles).ToList();
        foreach (var mistake in Listing.Repeated(titles).Concat(Listing.Missing(titles)))
        {
            yield return mistake;
        }
    }

    /// <summary>
    /// Keyed by the type's name, with an ending such as _Theme, so each list keeps a total of its
    /// own.
    /// </summary>
    private static Saved<int> StarTotal(LevelType type) => new($"{SaveHandler.LEVEL_TOTAL_HEIGHEST_STAR_COUNT_TITLE}_{type}");

    /// <summary>The levels of one type, in playing order.</summary>
    public sealed class FindingGameSubList
    {
        public required LevelType subListType { get; init; }

        public List<FindingGameLevelTitleInfo> titles { get; init; } = [];

        public int GetTitleIndex(FindingGameLevelTitleInfo title) => titles.IndexOf(title);

        /// <summary>
        /// In a list of five, the title at index 3 gives the one at 4, and the last gives null, as
        /// does a title of another type.
        /// </summary>
        public FindingGameLevelTitleInfo? GetNextLevel(FindingGameLevelTitleInfo title) =>
            title.type == subListType ? titles.ElementAtOrDefault(GetTitleIndex(title) + 1) : null;

        public FindingGameLevelTitleInfo? GetFirstLockedLevel() => titles.Find(title => !title.unlocked);

        /// <summary>
        /// Searches from the end, so locked levels before the one returned do not matter; null if
        /// none is unlocked.
        /// </summary>
        public FindingGameLevelTitleInfo? GetLastUnlockedLevel() => titles.FindLast(title => title.unlocked);
    }
}
