/*
 * Drives the level lists of the game's modes through their pages: opening, restarting, buying and
 * unlocking levels, and what the cells show. The tests share one Player per test, made with its
 * tutorials finished, and go from entering a menu scene over taps on named cells to checks of
 * texts, items and events. Those that need locked levels or lists of known length install their
 * own titles before they enter the page, since the page shows what is installed.
 */
using static Mewden.Game.Finding.FindingGameLevelTitleInfo;

namespace Mewden.Game.Tests.Finding;

public sealed class LevelListTests : IDisposable
{
    private const string BeforeStart = "BeforeGameStartPanel";
    private const string RewardCell = "DailyRewardCell";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no keys, stars or unlocked levels
    /// carry over from one test to another.
    /// </summary>
    private readonly Player player = new();

    public LevelListTests() => player.FinishTutorials();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheHomePageLeadsIntoALevelAndTheListShowsItsStarsAfterwards()
    {
        player.EnterScene(MenuScenes.FindingHome);
        player.Tap("Content/Normal");
        player.WaitForScene(MenuScenes.Normal);
        Assert.Equal("经典关卡", player.TextOf("Sign/Title"));

        player.Tap("Grocery");
        player.Tap($"{BeforeStart}/Frame/Decline");
        player.WaitForScene("Game_Grocery");
        player.FinishLevel();
        player.Tap("LevelFinishPanel/Frame/Buttons/Back");
        player.WaitForScene(MenuScenes.Normal);

        Assert.Equal(3, player.FindAll("Earned").Count());
        Assert.Single(player.Events, sent => sent.Event == "gt_start_play");
        player.EnterScene(MenuScenes.FindingHome);
        // The page shows earned over possible stars: one finished level gives 3, and the list can
        // give three for each of its titles.
        Assert.Equal($"3/{3 * FindingGameTitleSetting.Instance.Titles[0].titles.Count}", player.TextOf("Normal/Stars"));
    }

    [Fact]
    public void TheVideoBeforeALevelGivesKeysAndTheLevelWaitsUntilTheyAreCollected()
    {
        player.Give(ItemType.Key, 1);
        player.EnterScene(MenuScenes.Normal);
        player.Wait(3);
        player.Tap("Grocery");
        player.Tap($"{BeforeStart}/Frame/Accept");
        player.WatchVideo();
        // The wait gives the level time to start by itself; it must not, as long as the keys lie
        // uncollected.
        player.Wait(3);
        Assert.Equal(MenuScenes.Normal, player.SceneName);
        // One key was given at the start, and the video adds two.
        Assert.Equal("3", player.TextOf("MainTopPanel/Keys/Count"));

        player.CollectItems();

        player.WaitForScene("Game_Grocery");
        Assert.Equal(1u, player.Owns(ItemType.GoldenKey));
    }

    /// <summary>
    /// Starting from one key, accepting pays two more just once, which makes 3 and not 5; declining
    /// leaves the one.
    /// </summary>
    [Theory]
    [InlineData("Accept", 3u)]
    [InlineData("Decline", 1u)]
    public void ADoubleClickBeforeALevelPaysOnceAndEntersOnce(string button, ulong keys)
    {
        player.Give(ItemType.Key, 1);
        player.EnterScene(MenuScenes.Normal);
        player.Wait(3);
        player.Tap("Grocery");
        // Keeps the point rather than the button, so that the second tap is made even if the panel
        // is already closing.
        var spot = player.Reach($"{BeforeStart}/Frame/{button}");

        player.TapAt(spot);
        player.TapAt(spot);
        if (button == "Accept")
        {
            player.WatchVideo();
            player.CollectItems();
        }

        player.WaitForScene("Game_Grocery");
        // A second entry might come late, so the events are counted only after a pause.
        player.Wait(2);
        Assert.Equal(keys, player.Owns(ItemType.Key));
        Assert.Single(player.Events, sent => sent.Event == "gt_start_play");
    }

    /// <summary>
    /// Six targets are found before leaving. Restarting brings the finds and the current stars back
    /// to 0, while continuing keeps both; the best result stays in either case.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 6)]
    public void APlayedLevelIsRestartedOrContinued(bool restarts, int found)
    {
        var level = player.EnterLevel("Grocery");
        player.FindTargets(6);
        var best = level.heighestStar;
        player.EnterScene(MenuScenes.Normal);

        player.Tap("Grocery");
        // Both calls answer the question and return its text, which has to name the best star
        // count.
        var question = restarts ? player.Confirm() : player.Decline();
        player.WaitForScene("Game_Grocery");

        Assert.Contains($"{best}颗星", question);
        Assert.Equal((found, restarts ? 0 : best, best), (StatsManager.FGFoundTargetCount, level.star, level.heighestStar));
    }

    [Fact]
    public void ALockedNormalLevelPointsToTheOneBeforeAndALockedThemeLevelSaysNothing()
    {
        // Only the constructor's effect is wanted here: it replaces the installed lists with
        // made-up ones.
        _ = new MadeUpLevels(player);
        player.EnterScene(MenuScenes.Normal);
        player.Tap("Normal2");
        // Names count from 0 and the message from 1: Normal2 is the third level, so the one before
        // it is called level 2.
        Assert.Contains("第2关", player.Confirm());

        player.EnterScene(MenuScenes.Theme);
        player.Tap("Theme1");
        player.Wait(1);
        Assert.False(player.Sees("MessagePanel") || player.Sees(BeforeStart));
    }

    [Fact]
    public void AChallengeLevelCostsThreeKeysAndIsSavedAtOnce()
    {
        var levels = new MadeUpLevels(player);
        // Five keys pay for one level at three keys and leave two, too few for the second
        // purchase.
        player.Give(ItemType.Key, 5);
        player.EnterScene(MenuScenes.Challenge);

        player.Tap("MustVideo1");
        player.Confirm();
        // Checked before the lock has faded, because the unlocking must not depend on the
        // animation reaching its end.
        Assert.True(levels[1, LevelType.MustVideo].unlocked);
        player.WaitUntil(() => player.Find("MustVideo1/Window/Lock").Get<Image>().Alpha == 0);

        player.Tap("MustVideo0");
        player.Confirm();
        // The first confirmation agrees to the price, the second closes the message about missing
        // keys, after which the shop opens.
        Assert.Contains("钥匙不够", player.Confirm());
        player.Wait(1);
        Assert.Equal((2u, false), (player.Owns(ItemType.Key), levels[0, LevelType.MustVideo].unlocked));
        Assert.True(player.CanReach("ShopPanel/Top/Close"));
    }

    [Fact]
    public void ADailyLevelIsFreeOnceAndThenCostsAWholeVideo()
    {
        _ = new MadeUpLevels(player);
        player.EnterScene(MenuScenes.Daily);
        // A daily level gets a cell only once it is unlocked, so the list starts out empty.
        Assert.Empty(player.FindAll<LevelCell>());

        player.Tap($"{RewardCell}/Free");
        player.Wait(3);
        // Twelve hours less the three seconds waited is about 11:59:57; the last digit is left
        // open to allow for timing.
        Assert.StartsWith("11:59:5", player.TextOf($"{RewardCell}/Countdown"));
        player.Tap($"{RewardCell}/Video");
        player.SkipVideo();
        // Still the one cell from the free turn: a video that was skipped unlocks nothing.
        Assert.Single(player.FindAll<LevelCell>());

        player.Tap($"{RewardCell}/Video");
        player.WatchVideo();
        player.Wait(1);
        // Levels are unlocked in the order of the list, the free one first and then the one for
        // the video.
        Assert.Equal(["RewardVideo0", "RewardVideo1"], player.FindAll<LevelCell>().Select(cell => cell.Owner.Name));
    }

    [Fact]
    public void WithNoDailyLevelLeftThePressTakesNothing()
    {
        _ = new MadeUpLevels(player);
        // Unlocks the whole list beforehand, so that the press finds nothing left to give.
        FindingGameTitleSetting.Instance.Titles[(int)LevelType.RewardVideo].titles.ForEach(title => title.Unlock());
        player.EnterScene(MenuScenes.Daily);

        player.Tap(player.ScrollTo(RewardCell));
        player.Wait(1);

        // The free turn is still there, which shows that the press did not start the countdown.
        Assert.True(StatsManager.CanUnlockNow);
        Assert.False(player.Sees($"{RewardCell}/Free"));
    }

    [Fact]
    public void TheDailyCardShowsItsLevelAgainWhenTheCountdownEnds()
    {
        _ = new MadeUpLevels(player);
        // Starts the countdown before the page opens, so the card comes up in its waiting state
        // with the thumbnail off.
        StatsManager.ReCountTime();
        player.EnterScene(MenuScenes.FindingHome);
        var thumbnail = player.Find<FindingGameTitleRootPageScript>().imgDailyLevel;
        Assert.Equal((true, false, false), (player.Sees("Daily/Countdown"), player.Sees("Daily/New"), thumbnail.Enabled));

        // Passes the full waiting time while the game is put aside; the open page has to notice
        // this without being entered again.
        player.PutAside(TimeSpan.FromHours(StatsManager.CountingTime));
        player.Wait(1);

        Assert.Equal((false, true, true), (player.Sees("Daily/Countdown"), player.Sees("Daily/New"), thumbnail.Enabled));
    }

    /// <summary>
    /// With no key the open puzzle first offers a gift, which must be declined before the scene
    /// loads; with one key the scene loads directly.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APuzzleOffersAGiftOnlyToAPlayerWithNoKeyAndALockedOneNamesTheOneBefore(int keys)
    {
        player.Give(ItemType.Key, keys);
        player.EnterScene(MenuScenes.PuzzleHome);
        var titles = PuzzleGameTitleSetting.Instance.titles;
        player.Tap(titles[1].Name);
        Assert.Contains(titles[0].levelName.holderValue, player.Confirm());

        player.Tap(titles[0].Name);
        if (keys == 0)
        {
            player.DeclineGift();
        }

        player.WaitForScene(titles[0].levelSceneName);
    }

    [Fact]
    public void TheBigSceneListLeavesRoomForItsClosingCellAndThenStartsItsTutorial()
    {
        // The shared player has finished the tutorials, so a fresh one is needed for this page to
        // start its own.
        using var newcomer = new Player();
        newcomer.StayOnBlankScreen();
        // The height expected below belongs to a list of seven, so the two numbers have to be
        // changed together.
        var titles = Enumerable.Range(0, 7)
            .Select(i => new BSFindingGameLevelTitleInfo { Name = $"Big{i}", levelSceneName = $"Test_{i}", levelName = new() });
        Singletons.Install(new BSFindingGameTitleSetting { titles = [.. titles] });

        newcomer.EnterScene(MenuScenes.BigScenes);

        Assert.Equal(1060, newcomer.Find("List/Content").Size.Y);
        newcomer.WaitUntil(() => TutorialPanelScript.Running == TutorialType.BSFindingGame);
    }

    [Fact]
    public void ADifferenceCellMarksItsFoundHammerAndTheFirstOnlyShakesItsLock()
    {
        player.StayOnBlankScreen();
        var title = new DiffGameLevelTitleInfo
        {
            Name = "Pair",
            levelSceneName = "Test_Pair",
            levelName = new(),
            isHammerLevel = true,
        };
        Singletons.Install(new DiffGameTitleSetting { titles = [title] });
        // The hammer is recorded under the title's name, which is how the cell finds it. What it
        // pays must be collected before the page is used.
        StatsManager.DGGetHammer("Pair");
        player.CollectItems();
        player.EnterScene(MenuScenes.DiffHome);

        player.Tap("Pair");

        // The shake is brief and swings the lock both ways, so the test waits for any moment at
        // which it is turned.
        player.WaitUntil(() => player.Find("Pair/Window/Lock").Rotation != 0);
        Assert.True(player.Sees("Pair/Hammer/Found"));
        // The only level in the list has none before it that a message could name.
        Assert.False(player.Sees("MessagePanel"));
    }
}
