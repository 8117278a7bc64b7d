/*
 * Checks how finds turn into stars, how stars unlock and pay, and how the current level changes on
 * entry and on Next. The levels come from MadeUpLevels, whose Start enters an empty scene and
 * whose Find publishes the message of a real find, so the rules run without a picture. Results are
 * read from the level titles, StatsManager, the player's items and the sent events.
 */
using static Mewden.Game.Finding.FindingGameLevelTitleInfo;

namespace Mewden.Game.Tests.Finding;

public sealed class LevelProgressTests : IDisposable
{
    private readonly Player player = new();
    private readonly MadeUpLevels levels;

    public LevelProgressTests() => levels = new MadeUpLevels(player);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Each digit is the star count after one more find, and the length is the number of targets.
    /// With "013" the second of three finds gives one star and the third jumps to three.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("013")]
    [InlineData("0000111223")]
    public void FindsBecomeStarsAndTheFirstOpensTheNextLevel(string starsAfterEachFind)
    {
        var completed = new List<string?>();
        Bus.Subscribe(EventType.FGComplete, message => completed.Add(message.senderName));
        levels.Start(levels[0], targets: starsAfterEachFind.Length);

        foreach (var stars in starsAfterEachFind.Select(digit => digit - '0'))
        {
            levels.Find();
            Assert.Equal((stars, stars, stars > 0), (StatsManager.FGStarCount, levels[0].star, levels[1].unlocked));
        }

        // After the last find the gift offer is still open, and completion is announced only once
        // it has been declined.
        Assert.Empty(completed);
        player.DeclineGift();
        Assert.Equal(["target"], completed);
        Assert.Equal(4UL, player.Owns(ItemType.Star));
    }

    [Fact]
    public void SavedFindsGiveTheirStarsAtTheStartButStrayNamesDoNot()
    {
        // Of these only "0" and "1" count: the second "1" is a duplicate, "2" was not found and
        // "unused" is no target. That makes 2 of 4, enough for one star.
        StatsManager.FGStatus[] saved = [new("0", true), new("1", true), new("1", true), new("2", false), new("unused", true)];
        StatsManager.SetFGItemInfo(FindingType.NormalItem, levels[0].LevelAssetName, saved);

        // The saved finds have to be stored first, since they are taken over when the level
        // starts.
        levels.Start(levels[0]);

        Assert.Equal((2, 4), (StatsManager.FGFoundTargetCount, StatsManager.FGTotalTargetCount));
        Assert.Equal((1, true), (levels[0].star, levels[1].unlocked));
    }

    [Fact]
    public void OnlyStarsBeyondTheBestArePaid()
    {
        // The best result runs 2, 2, 2, 3, 3 while the current one ends at 2. The payment is 4 in
        // all, the same as for reaching three stars once.
        Array.ForEach([2, 0, 1, 3, 2], levels[0].SetStarCount);

        Assert.Equal((2, 3, 4UL), (levels[0].star, levels[0].heighestStar, player.Owns(ItemType.Star)));
        Assert.Equal(3, FindingGameTitleSetting.Instance.GetTotalLevelTypeHeighestStarCount(LevelType.Normal));
    }

    /// <summary>
    /// Each list has five levels, so Normal 4 is the last and leads home. Normal 1 leads to the
    /// third level, the one entry here that announces a new mode.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, 0, "Test_Normal1")]
    [InlineData(LevelType.Normal, 1, "Test_Normal2")]
    [InlineData(LevelType.Normal, 4, "Main_Finding_Normal")]
    [InlineData(LevelType.Theme, 1, "Test_Theme2")]
    [InlineData(LevelType.RewardVideo, 1, "Main_Finding_Normal")]
    public void NextLeadsOnWhereAStarOpensTheNextLevelAndHomeElsewhere(LevelType type, int index, string scene)
    {
        var announced = new List<GamePlayType>();
        LevelTitleInfo.NewModeDue.Add(announced.Add);
        levels.Start(levels[index, type]);
        // Two finds of four earn the star that unlocks the next level where the list allows it.
        levels.Find(2);

        LevelTitleInfo.currentLevel.EnterNextLevel();
        player.WaitForScene(scene);

        Assert.Equal(scene == "Test_Normal2" ? [GamePlayType.TargetFindingGame] : [], announced);
        var end = Assert.Single(player.Events, reported => reported.Event == "gt_end_play");
        Assert.Contains($"type=NormalItem subType={(int)type} levelName={type}{index} levelIndex={index}", $"{end}");
    }

    [Fact]
    public void ASecondPressOnNextDoesNotChangeTheLevelBeingPlayed()
    {
        levels.Start(levels[0]);

        LevelTitleInfo.currentLevel.EnterNextLevel();
        // Reads the current level anew: had the first press already changed it, this one would go
        // on to levels[2].
        LevelTitleInfo.currentLevel.EnterNextLevel();
        player.WaitForScene("Test_Normal1");

        Assert.Same(levels[1], LevelTitleInfo.currentLevel);
        Assert.Single(player.Events, reported => reported.Event == "gt_end_play");
    }

    [Fact]
    public void AnEntryThatTheScenesDropChangesNothing()
    {
        levels[0].EnterLevel();
        // Comes while the first entry is still changing scenes, so it is dropped and must leave
        // neither a new current level nor an event.
        levels[1].EnterLevel();
        player.WaitForScene("Test_Normal0");

        Assert.Same(levels[0], LevelTitleInfo.currentLevel);
        Assert.Single(player.Events, reported => reported.Event == "gt_start_play");
    }

    /// <summary>
    /// Indexes count from 0, so 3 is the fourth level.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, 3, 1)]
    [InlineData(LevelType.Normal, 2, 0)]
    [InlineData(LevelType.Theme, 3, 0)]
    public void TheFourthNormalLevelAsksForAReview(LevelType type, int index, int expected)
    {
        var asked = 0;
        LevelTitleInfo.ReviewDue.Add(() => asked++);

        levels.Start(levels[index, type]);
        player.Wait(1);

        Assert.Equal(expected, asked);
    }

    [Fact]
    public void TheWaitForAFreeLevelCountsDownFromTwelveHours()
    {
        var lists = FindingGameTitleSetting.Instance;
        using var timer = Routine.Start(lists.RewardLevelTimer());
        StatsManager.ReCountTime();
        player.PutAside(TimeSpan.FromHours(11));
        player.Wait(0.5f);
        // Eleven of the twelve hours are gone. The tolerance of 0.1 minutes, six seconds, covers
        // the time spent waiting.
        Assert.Equal(60, lists.nextRewardTimeRemain.TotalMinutes, 0.1);
        Assert.False(StatsManager.CanUnlockNow);

        player.PutAside(TimeSpan.FromHours(1));
        player.Wait(0.5f);
        Assert.Equal((TimeSpan.Zero, true), (lists.nextRewardTimeRemain, StatsManager.CanUnlockNow));
    }

    [Fact]
    public void ALevelGivesItsHammerOnce()
    {
        StatsManager.FGFoundHammer("Shed");
        StatsManager.FGFoundHammer("Shed");
        // The same name in the other game counts separately: one hammer from the two calls above
        // and one from this.
        StatsManager.DGGetHammer("Shed");

        Assert.Equal(2UL, player.Owns(ItemType.Hammer));
    }
}
