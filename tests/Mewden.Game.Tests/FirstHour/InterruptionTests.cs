/*
 * Disturbs the tutorials of a new player by killing the game, dragging, wandering off and tapping
 * at the wrong moment, and checks that they still end as they should. FollowTutorial carries most
 * tests: it passes each step to a callback, which returns true to have the step answered and false
 * to stop there. AfterTheHouseTutorial supplies the state in which the second tutorial can begin,
 * and SavesAtEveryStep collects the save files from which the first test restarts.
 */
namespace Mewden.Game.Tests.FirstHour;

public class InterruptionTests
{
    [Theory]
    [InlineData(TutorialType.MewdenGame)]
    [InlineData(TutorialType.FindingGame)]
    public void TheGameCanBeKilledAtEveryStepAndTheTutorialStillBeFinished(TutorialType type)
    {
        var saves = SavesAtEveryStep(type);
        // Without this lower bound a tutorial that yielded no saves would pass, since the loop
        // would have nothing to check.
        Assert.True(saves.Count >= 17);

        // Every save is played by a player of its own. The inner Assert.All has just one item, the
        // step's name, which makes a failure tell at which step the game was killed.
        Parallel.ForEach(saves, save => Assert.All([save.Step], _ =>
        {
            using var player = new Player();
            // The game finds its own way back, through the intro again while the house is untaught.
            player.RestartOn(save.Files, away: TimeSpan.FromMinutes(10));

            player.FollowTutorial(type);

            Assert.True(StatsManager.IsTutorialFinished(type));
            Assert.Single(MewdenRootScript.Instance.CatCtrl.Cats);
            // The house tutorial ends with one draw and no stars; the second adds a ten-draw,
            // which makes 11, and leaves three stars.
            Assert.Equal(type == TutorialType.MewdenGame ? (1, 0u) : (11, 3u), (Draws, player.Owns(ItemType.Star)));
        }));
    }

    [Theory]
    [InlineData(TutorialType.TargetGame, MenuScenes.TargetHome)]
    [InlineData(TutorialType.DiffGame, MenuScenes.DiffHome)]
    [InlineData(TutorialType.PuzzleGame, MenuScenes.PuzzleHome)]
    [InlineData(TutorialType.BSFindingGame, MenuScenes.BigScenes)]
    public void AModeTutorialBeginsAgainOnItsPageUntilItHasBeenFinished(TutorialType type, string page)
    {
        using var player = new Player();
        var seen = new HashSet<string>();
        // Each round gets one step further: Add is true for a step not seen before, so the
        // callback stops there and the game is killed. Round one stops at the first step, round
        // two answers it and stops at the second, until a round meets only known steps and
        // finishes.
        while (!StatsManager.IsTutorialFinished(type))
        {
            player.EnterScene(page);
            player.FollowTutorial(type, step => !seen.Add(step.Owner.Name));
            player.KillAndRestart();
        }

        Assert.Contains("Start", seen);
        // The last round also ended with a restart, so this shows that the finished state was
        // saved.
        player.EnterScene(page);
        player.Wait(1);
        Assert.Null(player.Tutorial);
    }

    [Fact]
    public void DraggingAndZoomingAtEveryStepMovesNothingOutOfTheHandsReach()
    {
        using var player = new Player();
        player.EnterScene(MenuScenes.House);
        var (left, right) = (Screen.Center with { X = 40 }, Screen.Center with { X = Screen.Width - 40 });

        foreach (var type in new[] { TutorialType.MewdenGame, TutorialType.FindingGame })
        {
            player.FollowTutorial(type, step =>
            {
                // Only these steps are tied to a place in the world, which a moving camera would
                // carry away from under the hand.
                if (step.Owner.TryGet<TransformWorldPositionLinker>() is not null)
                {
                    var before = step.Owner.Position;
                    player.Drag(right, left);
                    player.Scroll(left, notches: 10);
                    player.Wait(1);
                    // The name is compared as well, so that the gestures can neither move the step
                    // nor answer it.
                    Assert.Equal((step.Owner.Name, before), (player.WaitForStep().Owner.Name, step.Owner.Position));
                }

                return true;
            });
        }
    }

    [Fact]
    public void APlayerWhoSpentTheStarsEarlyIsSparedTheTenDraw()
    {
        using var player = AfterTheHouseTutorial();
        player.Tap("Btn_MewdenAchievementMenu");
        player.WaitUntil(() => MewdenAchievementPanelScript.tutorialCell.btnCollect.Interactable);
        player.Tap("TutorialBg");
        player.CollectItems();
        player.Tap("AchievementPanel/Frame/Close");
        player.Give(ItemType.Star, 5);

        player.FollowTutorial(TutorialType.FindingGame);

        // The one draw is from the house tutorial; had the second one asked for its ten-draw,
        // there would be 11.
        Assert.Equal((1, 8u), (Draws, player.Owns(ItemType.Star)));
    }

    [Theory]
    [InlineData("Row/Furnish", "MewdenBottomBar/Back")]
    [InlineData("Btn_MewdenMissionMenu", "MissionPanel/Frame/Close")]
    public void TheSecondTutorialWaitsUntilTheBottomBarIsInView(string away, string back)
    {
        using var player = AfterTheHouseTutorial();
        player.Tap(away);
        player.Wait(1);

        // Makes the second tutorial due while the player is elsewhere; it has to wait and then
        // start by itself on the way back.
        MWAchievementType.CollectedCatHair.Advance(10);
        player.Wait(2);
        Assert.Null(player.Tutorial);

        player.Tap(back);
        player.WaitUntil(() => player.Tutorial == TutorialType.FindingGame);
    }

    [Fact]
    public void ThePlayerCannotSlipOutOfTheFirstLevelJustAsTheGuideComesBack()
    {
        using var player = AfterTheHouseTutorial();
        // Stops at the step that asks for zooming, which is answered by hand so that the level can
        // then be finished freely.
        player.FollowTutorial(TutorialType.FindingGame, step => step.handType != TutorialActionSelection.HandType.Scale);
        player.AnswerStep();
        player.FinishLevel();

        player.Wait(0.4f);
        // Taps the bare point on the screen at this moment instead of waiting until the button can
        // be reached.
        player.TapAt(Camera.WorldToScreen(player.Find("Buttons/Back").Position));
        player.AnswerStep();
        player.AnswerStep();

        player.WaitForScene(MenuScenes.House);
    }

    [Fact]
    public void AModeTutorialThatFollowsThePlayerOffItsPageEndsWithoutTheHand()
    {
        using var player = new Player();
        player.EnterHouse();

        TutorialPanelScript.Instance.StartTutorial(TutorialType.PuzzleGame);
        // Goes on only while steps carry hint messages. A step without them would stop the run and
        // leave the tutorial unfinished, which the check below would show.
        player.FollowTutorial(TutorialType.PuzzleGame, step => step.hintMsgs is not null);

        Assert.True(StatsManager.IsTutorialFinished(TutorialType.PuzzleGame));
    }

    private static int Draws => MWAchievementType.GachaCount.Achievement.GetAchievementProgress();

    private static Player AfterTheHouseTutorial()
    {
        var player = new Player();
        player.EnterScene(MenuScenes.House);
        player.FollowTutorial(TutorialType.MewdenGame);
        return player;
    }

    private static List<(string Step, Dictionary<string, byte[]> Files)> SavesAtEveryStep(TutorialType type)
    {
        // The second tutorial needs the house tutorial behind it, so its saves start from there.
        using var player = type == TutorialType.MewdenGame ? new Player() : AfterTheHouseTutorial();
        var saves = new List<(string, Dictionary<string, byte[]>)>();
        player.FollowTutorial(type, step =>
        {
            // The files are read before the step is answered, so each save holds the game as it
            // waits at that step.
            saves.Add((step.Owner.Name, player.ReadSaveFiles()));
            return true;
        });
        return saves;
    }
}
