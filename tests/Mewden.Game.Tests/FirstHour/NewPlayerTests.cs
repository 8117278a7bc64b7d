/*
 * Drives one fresh save through the guides in the order in which a new player meets them, with
 * Player doing the taps and waits. After the two opening guides, the test loops: normal levels are
 * finished until the panel of a new mode appears, its button leads into that mode's guide, the
 * round begun there is played out, and the way leads back to the normal levels. Each helper starts
 * from the scene in which the one before it ended, so their order matters.
 */
namespace Mewden.Game.Tests.FirstHour;

public class NewPlayerTests
{
    private const string NewModePanel = "NewModePanel";

    [Fact]
    public void GoesFromAnEmptySaveThroughEveryTutorialAndARoundOfEveryMode()
    {
        using var player = new Player();
        player.WaitForScene("FirstEnter");
        player.FollowTutorial(TutorialType.MewdenGame, HandIsOnSomethingInView(player));
        player.FollowTutorial(TutorialType.FindingGame, HandIsOnSomethingInView(player));
        Assert.Equal(11, MWAchievementType.GachaCount.Achievement.GetAchievementProgress());
        Assert.Equal(3u, player.Owns(ItemType.Star));

        player.Tap("Row/Levels");
        player.WaitForScene(MenuScenes.Normal);
        // The order in which the normal levels are expected to announce the modes; a mode out of
        // turn would leave FollowTutorial with the wrong guide.
        var modes = new Queue<TutorialType>(
            [TutorialType.TargetGame, TutorialType.DiffGame, TutorialType.PuzzleGame, TutorialType.BSFindingGame]);
        while (modes.TryDequeue(out var mode))
        {
            PlayUntilAModeIsAnnounced(player);
            player.Tap($"{NewModePanel}/Frame/Go");
            player.FollowTutorial(mode, HandIsOnSomethingInView(player));
            PlayTheRoundThatTheGuideBegan(player, mode);
            GoToTheNormalLevels(player);
        }

        // Runs over the whole enum, so a guide added later fails here, by name, until this route
        // plays it.
        Assert.All(Enum.GetValues<TutorialType>(), type => Assert.True(StatsManager.IsTutorialFinished(type), $"{type}"));
    }

    // Under the hand lies the very thing that the step presses, with no panel in between.
    private static Func<TutorialActionSelection, bool> HandIsOnSomethingInView(Player player) => step =>
    {
        // The talk must be open exactly when the step has messages; one that is still closing
        // counts as closed.
        Assert.Equal(step.hintMsgs is not null, TutorialPanelScript.Instance.talkRoot is { Owner.IsActive: true, IsClosing: false });
        if (step.Owner.TryGet<TransformWorldPositionLinker>() is { sourceName: not ("TutorialCat" or "TutorialDrawOnce") } link)
        {
            var source = TransformWorldPositionLinker.FindSource(link.sourceName)!;
            // The guide's own objects are passed over, so the first hit left is what lies under
            // the hand in the scene. It is compared with the source's parent, so a sibling of the
            // source passes too.
            var beneath = HitTest.All(Camera.WorldToScreen(step.Owner.Position))
                .First(hit => !hit.IsWithin(TutorialPanelScript.Instance.Owner));
            Assert.True(beneath.IsWithin(source.Parent!), $"{step.Owner.Name} points at {beneath}.");
        }

        // True lets FollowTutorial go on to the next step; a failure comes from the asserts above.
        return true;
    };

    private static void PlayUntilAModeIsAnnounced(Player player)
    {
        CloseIfOpen(player, "SignUpPanel/Frame/Close");
        var next = FindingGameTitleSetting.Instance.GetLastUnlockedLevel(FindingGameLevelTitleInfo.LevelType.Normal)!;
        player.Tap(player.ScrollTo($"Content/{next.Name}"));
        player.Tap("BeforeGameStartPanel/Frame/Decline");
        player.WaitForScene(next.levelSceneName);
        // The panel is looked for only when a level's scene has come up, so this method ends
        // inside a level that has just begun, not on a closing panel.
        while (!player.Sees(NewModePanel))
        {
            CloseIfOpen(player, "ReviewPanel/Frame/Later");
            player.FinishLevel();
            // Moved on before the tap, so that the wait below names the scene of the level to
            // come.
            next = (FindingGameLevelTitleInfo)next.NextLevel!;
            player.Tap("LevelFinishPanel/Frame/Buttons/Next");
            player.WaitForScene(next.levelSceneName);
        }
    }

    private static void PlayTheRoundThatTheGuideBegan(Player player, TutorialType mode)
    {
        // A target round has no stars to check, so its high score stands as the proof that it was
        // counted.
        if (mode == TutorialType.TargetGame)
        {
            player.Decline();
            player.WaitForScene("Game_大找茬");
            player.FinishTargetRound(finds: 3);
            player.LeaveTargetRound();
            Assert.True(StatsManager.TargetFindingHighScore > 0);
            return;
        }

        var page = player.SceneName!;
        // CloseIfOpen looks just once, so the panel gets half a second to open first.
        player.Wait(0.5f);
        CloseIfOpen(player, "BeforeGameStartPanel/Frame/Decline");
        player.WaitForScene(LevelTitleInfo.currentLevel.levelSceneName);
        player.FinishLevel();
        player.Tap("LevelFinishPanel/Frame/Buttons/Back");
        player.WaitForScene(page);
        // The guide has to begin the mode's first level, index 0, and the finished round has to
        // earn full stars.
        Assert.Equal((0, LevelTitleInfo.MaxStars), (LevelTitleInfo.currentLevel.Index, LevelTitleInfo.currentLevel.heighestStar));
    }

    private static void GoToTheNormalLevels(Player player)
    {
        player.CloseInterstitial();
        // Pages with the tab bar and pages with a back button need different ways out.
        player.Tap(player.Sees("TabBar") ? "TabBar/Finding" : "ListTopPanel/Back");
        player.WaitForScene(MenuScenes.FindingHome);
        player.Tap("Normal");
        player.WaitForScene(MenuScenes.Normal);
    }

    private static void CloseIfOpen(Player player, string button)
    {
        if (player.Sees(button))
        {
            player.Tap(button);
            // Waits until the button is gone, so that the caller's next tap does not land on a
            // panel still closing.
            player.WaitUntil(() => !player.Sees(button));
        }
    }
}
