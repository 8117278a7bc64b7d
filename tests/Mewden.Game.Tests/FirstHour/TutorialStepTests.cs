/*
 * Checks the guide rule by rule: when a step takes an answer, how talk, dusk and hand lie over the
 * scene, and what a press ahead of the hand does. Most tests open the house, follow a guide with a
 * condition that turns false at the step in question, and then read the shared TutorialPanelScript
 * instance. For presses ahead of the hand, HandToCome works out from the panel's indices and step
 * list which control can already be pressed. The last test leaves the guide aside and looks at the
 * intro's scenery.
 */
namespace Mewden.Game.Tests.FirstHour;

public class TutorialStepTests
{
    // How far inside the screen's edge the ring around a button at the edge stays, so that it reads as a whole ring.
    private const float RingInset = 2;

    /// <summary>
    /// Looked up at each use, because every test starts a game of its own and must not hold on to a
    /// panel from another.
    /// </summary>
    private static TutorialPanelScript Panel => TutorialPanelScript.Instance;

    [Fact]
    public void TheFirstTapFinishesALineAndOnlyTheHandAnswersAHandStep()
    {
        using var player = InTheHouse();
        var welcome = player.WaitForStep();
        // The line is still being typed here, so this tap only completes it; the step stays the
        // same and the next tap answers it.
        player.TapAt(Screen.Center);
        Assert.Same(welcome, Panel.ShownStep);
        Assert.True(Panel.texMessage.VisibleCharacters >= Panel.texMessage.CharacterCount);

        player.TapAt(Screen.Center);
        player.AnswerStep();
        var hand = player.WaitForStep();
        // Three disturbances that must leave the hand step standing: a tap beside the hand, a
        // second call to show the panel, and the start of another guide. The wait gives each of
        // them time to do harm.
        player.TapAt(Screen.Center);
        Panel.ShowUpPanel();
        Panel.StartTutorial(TutorialType.DiffGame);
        player.Wait(2);

        Assert.Same(hand, Panel.ShownStep);
        // Exactly one event each for 0, 1 and 2, in that order; the disturbances above must add
        // none.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => $"gt_tutorial type=MewdenGame new_click={i}"), Reported(player));
    }

    [Fact]
    public void AJumpPutsTheLineAwayBeforeAHandAndNothingRunsPastTheLastStep()
    {
        using var player = InTheHouse();
        player.WaitForStep();
        // The jump comes while the first line is open, so the panel has to close the talk itself
        // before the hand of step 2 shows.
        Panel.JumpToStep(2);
        var furnish = player.WaitForStep();
        Assert.Equal("Furnish", furnish.Owner.Name);
        Assert.False(Panel.talkRoot is { Owner.IsActive: true, IsClosing: false });

        // The bar registers its button again each time it is set up.
        var button = TransformWorldPositionLinker.FindSource("TutorialFurnish")!;
        // A second registration under the same name must not cut the hand off from its button.
        TransformWorldPositionLinker.AddLinkSource(button, TutorialType.MewdenGame);
        player.Wait(0.5f);
        Assert.True(furnish.Owner.Get<TransformWorldPositionLinker>().linked);

        player.FollowTutorial(TutorialType.MewdenGame, step => step.Owner.Name != "Cat");
        // An index far beyond the list ends up at the step named Gather, and a single answer to
        // that finishes the guide.
        Panel.JumpToStep(99);
        Assert.Equal("Gather", player.WaitForStep().Owner.Name);
        player.AnswerStep();
        // Asked to show again after the end, the panel has to stay away and the guide has to stay
        // finished.
        Panel.ShowUpPanel();
        player.Wait(1);

        Assert.True(StatsManager.IsTutorialFinished(TutorialType.MewdenGame));
        Assert.False(Panel.Owner.IsActive);
    }

    [Fact]
    public void TheTenCardsAreAllOpenBeforeTheHandPointsAtCollect()
    {
        using var player = InTheHouse();
        player.FollowTutorial(TutorialType.MewdenGame);
        // The condition turns false at Draw, which leaves that step shown for the next line to
        // answer.
        player.FollowTutorial(TutorialType.FindingGame, step => step.Owner.Name != "Draw");
        player.AnswerStep();

        Assert.Equal("Collect", player.WaitForStep().Owner.Name);
        // Read as soon as the Collect step shows, with no wait in between: a hand that came before
        // the button could be pressed would fail here.
        Assert.True(player.Find<MewdenGachaResultPanelScript>().btnGetItem.Interactable);
    }

    [Fact]
    public void TheDuskLiesBeneathTheCardsOfTheFirstDrawAndComesBackForTheNextHand()
    {
        using var player = InTheHouse();
        player.FollowTutorial(TutorialType.MewdenGame, step => step.Owner.Name != "Collect");
        player.WaitForStep();

        var results = player.Find<MewdenGachaResultPanelScript>().Owner;
        // The dusk is moved into the results panel as its first child, so that it lies behind the
        // cards and not over them. Once the results are done with, it has to move on to the object
        // of the next hand step.
        Assert.Same(results, Panel.dusk.Owner.Parent);
        Assert.Equal(0, Panel.dusk.Owner.SiblingIndex);

        player.AnswerStep();
        player.AnswerStep();
        var goHome = player.WaitForStep();
        Assert.Equal("GoHome", goHome.Owner.Name);
        Assert.Same(goHome.Owner, Panel.dusk.Owner.Parent);
    }

    /// <summary>
    /// The second name is the one under which the button is registered as a link source, by which
    /// FindSource looks it up; the first is the name of the step's object.
    /// </summary>
    [Theory]
    [InlineData("Furnish", "TutorialFurnish")]
    [InlineData("PickSeat", "TutorialCatBtn")]
    [InlineData("EndFurnishing", "TutorialEndEditing")]
    public void TheHandShowsAboveTheDuskAndItsRingStaysOnTheScreenAroundItsButton(string step, string button)
    {
        using var player = InTheHouse();
        player.FollowTutorial(TutorialType.MewdenGame, shown => shown.Owner.Name != step);
        player.WaitForStep();
        player.Wait(0.8f);

        // The list is in painting order, so a higher index means nearer to the eye; the comparison
        // with the dusk below rests on that.
        var seen = Painter.WhatIsSeen().ConvertAll(item => item.Renderer.Owner);
        var hand = seen.FindAll(part => part.IsWithin(Panel.handRoot));
        Assert.NotEmpty(hand);
        Assert.All(hand, part => Assert.True(seen.IndexOf(part) > seen.IndexOf(Panel.dusk.Owner), $"{part.Path} is dusky."));

        // Over a whole beat of the hand, as the ring grows and shrinks.
        var ring = Panel.handRoot.SelfAndDescendants().Single(part => part.Name == "Ring");
        var source = Camera.WorldToScreen(TransformWorldPositionLinker.FindSource(button)!.Position);
        // Twelve looks, a tenth of a second apart, follow the ring for 1.2 seconds. A single look
        // could catch it small and miss the moment at which it crosses the edge: with an inset of
        // 2, a left side at 1.5 fails.
        for (var beat = 0; beat < 12; beat++)
        {
            // The ring's own rectangle is carried to the world and then to the screen, so its
            // current scale is part of the result.
            var onScreen = ring.Rect.Transformed(ring.ToWorld * Camera.WorldToScreenMatrix);
            Assert.True(onScreen.Min is { X: >= RingInset, Y: >= RingInset } && onScreen.Max.X <= Screen.Width - RingInset
                && onScreen.Max.Y <= Screen.Height - RingInset, $"The ring runs to {onScreen}.");
            Assert.True(onScreen.Contains(source));
            player.Wait(0.1f);
        }
    }

    [Fact]
    public void AStepCannotBeAnsweredWhileTheSceneIsLocked()
    {
        using var player = InTheHouse();
        player.FollowTutorial(TutorialType.MewdenGame, step => step.Owner.Name != "GoToDraw");

        // The lock is set by hand, as it would be during a change of scene. The first tap must be
        // ignored without using up the step; otherwise the second would have nothing to answer and
        // the gacha scene would never come.
        SceneManagementSystem.SceneInstantiateLock = true;
        player.Tap(Panel.handRoot);
        SceneManagementSystem.SceneInstantiateLock = false;
        player.Tap(Panel.handRoot);

        player.WaitForScene("MewdenGacha");
    }

    [Fact]
    public void TheGuideLeavesThePlayerAloneWithFreeSpotlightsUntilTheLevelEnds()
    {
        using var player = InTheHouse();
        player.FollowTutorial(TutorialType.MewdenGame);
        player.FollowTutorial(TutorialType.FindingGame, step => step.Owner.Name != "Zoom");

        player.Tap(Panel.handRoot);
        player.Scroll(Screen.Center, notches: 1);
        // The tip comes without being asked for, so this wait has a patience of its own.
        player.WaitUntil(() => TipPanelScript.IsShowing, patience: 12);
        player.Wait(1);
        // The tip's mask lies over something to be found, so a tap at its centre counts as a find
        // and brings the count to 2.
        player.TapAt(Camera.WorldToScreen(TipPanelScript.Instance.mask1.Position));
        player.WaitUntil(() => StatsManager.FGFoundTargetCount == 2);
        player.FinishLevel();

        Assert.Equal("WellDone", player.WaitForStep().Owner.Name);
        // One figure on the stage: those of earlier steps must not pile up beside it.
        Assert.Single(Panel.chrRoot.Children);

        // The two fingers of the zoom step answer no later step.
        player.AnswerStep();
        var leave = player.WaitForStep();
        player.Scroll(Screen.Center, notches: 1);
        player.Wait(0.5f);
        Assert.Same(leave, Panel.ShownStep);
    }

    // Wherever the control of a hand step can be pressed before the hand comes, the press answers the step.
    [Theory]
    [InlineData(TutorialType.MewdenGame, MenuScenes.House, "Furnish")]
    [InlineData(TutorialType.FindingGame, MenuScenes.House, "LeaveLevel")]
    [InlineData(TutorialType.TargetGame, MenuScenes.TargetHome, "Start")]
    [InlineData(TutorialType.DiffGame, MenuScenes.DiffHome, "Start")]
    [InlineData(TutorialType.PuzzleGame, MenuScenes.PuzzleHome, "Start")]
    [InlineData(TutorialType.BSFindingGame, MenuScenes.BigScenes, "Start")]
    public void APressOnWhatTheHandIsAboutToPointAtAnswersItsStep(TutorialType type, string scene, string pressedStep)
    {
        using var player = new Player();
        player.EnterScene(scene);
        // This guide follows on from the first one, which therefore has to be played before it.
        // The condition that is false at once stops at its first step; the other guides begin when
        // their scene is entered.
        if (type == TutorialType.FindingGame)
        {
            player.FollowTutorial(TutorialType.MewdenGame);
            player.FollowTutorial(type, _ => false);
        }

        var pressed = new List<string>();
        player.WaitUntil(() => player.Tutorial == type);
        while (player.Tutorial == type)
        {
            // Wakes when the guide is over, a step shows, the panel has withdrawn, or a hand's
            // control can already be pressed. The branches below deal with each of these.
            player.WaitUntil(() => player.Tutorial != type || Panel.ShownStep is not null || !Panel.Owner.IsActive
                || HandToCome() is not null);
            // HandToCome gives null while a line is being typed, so the line is completed first.
            if (Panel.ShownStep is { actionType: TutorialActionSelection.ActionType.Message }
                && Panel.texMessage.VisibleCharacters < Panel.texMessage.CharacterCount)
            {
                // Read to its end, a line leaves the next hand's control to be pressed.
                player.TapAt(Camera.WorldToScreen(Panel.texMessage.Owner.Position));
                player.Wait(0.1f);
            }

            if (HandToCome() is { } hand)
            {
                // Noted before the press, because the press moves the panel on.
                var index = Steps().IndexOf(hand);
                player.TapAt(Camera.WorldToScreen(hand.Owner.Get<TransformWorldPositionLinker>().Source!.Position));
                // The press counts if the hand's step is not left showing and the guide is either
                // over or has got at least as far as that step. For a hand at index 4, an
                // oldStepIndex of 3 means that the press was lost.
                Assert.True(Panel.ShownStep != hand && (player.Tutorial != type || Panel.oldStepIndex >= index),
                    $"The press on what {hand.Owner.Name} points at was lost.");
                pressed.Add(hand.Owner.Name);
            }
            else if (player.Tutorial == type && !Panel.Owner.IsActive)
            {
                // With the guide running and its panel away, the player has been left to play;
                // finishing the level brings the guide back.
                player.FinishLevel();
            }
            else if (player.Tutorial == type)
            {
                player.AnswerStep();
            }
        }

        // Without this, a run in which the expected step never came up for an early press would
        // pass without having tested it.
        Assert.Contains(pressedStep, pressed);
        Assert.True(StatsManager.IsTutorialFinished(type));
    }

    // The hand step next in line, or the one after the line that waits or shows in full, once the hand would point at
    // its control.
    private static TutorialActionSelection? HandToCome()
    {
        var steps = Steps();
        var typing = Panel.texMessage.VisibleCharacters < Panel.texMessage.CharacterCount;
        // No hand is to come while the panel is away, while a hand already shows, while a line is
        // being typed, or when the list has no step at the current index.
        if (!Panel.Owner.IsActive || Panel.ShownStep is { actionType: TutorialActionSelection.ActionType.Handle }
            || (Panel.ShownStep is not null && typing) || steps.ElementAtOrDefault(Panel.currentStepIndex) is not { } next)
        {
            return null;
        }

        // The line standing before the hand: the one shown in full or, with nothing shown, the
        // next step if that is a message.
        var line = Panel.ShownStep ?? (next.actionType == TutorialActionSelection.ActionType.Message ? next : null);
        // With a step shown, the current index already points past it. With none shown and a
        // message at index 3, the hand to judge is at index 4.
        next = line is null || Panel.ShownStep is not null ? next : steps.ElementAtOrDefault(Panel.currentStepIndex + 1);
        // The hand counts only if it asks for a click, is ready, and its button has been
        // registered. A line that is about to jump rules it out, since the step after it may then
        // not be the next one.
        return next is { actionType: TutorialActionSelection.ActionType.Handle, handType: TutorialActionSelection.HandType.Click, IsReady: true }
            && next.Owner.TryGet<TransformWorldPositionLinker>() is { linked: true } && line?.ShouldJump != true
                ? next
                : null;
    }

    /// <summary>
    /// The order in the tree is the order of the steps, so a position in this list can be compared
    /// with the panel's indices.
    /// </summary>
    private static List<TutorialActionSelection> Steps() => [.. Panel.stepRootRectTrans.GetAllInTree<TutorialActionSelection>()];

    [Fact]
    public void TheIntroComesToRestAtTheCottageAndOnlyItEndsAtNightfall()
    {
        using var player = new Player();
        var landscape = player.Find<DistantViewController>();
        var strips = player.FindAll<SubDistantViewScript>().Where(layer => !layer.isStandalone).ToList();
        // Late enough for the scenery to have stopped, yet before the house replaces the scene.
        player.Wait(14.5f);

        // Dim, but never so dark that the screen goes black before the loading mask comes.
        Assert.Equal(0, landscape.SceneMoveSpeed);
        Assert.InRange(GlobalLight.Current!.Intensity, 0.2f, 0.5f);
        // Wherever a strip stops, its offset has to lie within one tile's width to the left of
        // zero.
        Assert.All(strips, strip => Assert.InRange(strip.Owner.Position.X, -DistantViewController.tileWidth, 0));
        // The child that comes right after the strips, found by their count; this holds only as
        // long as the strips come first under their parent.
        Assert.InRange(player.Find<SubDistantViewScript>().Owner.Parent!.Children[strips.Count].Position.X, 0, 2);

        player.WaitForScene(MenuScenes.House);
        Assert.Equal(2, player.Sounds.Heard.Count(sound => sound == "Click2"));
        // The dimming belongs to the intro, so the house has to start at full light again.
        Assert.Equal(1, GlobalLight.Current.Intensity);
    }

    private static List<string> Reported(Player player) =>
        [.. player.Events.Where(sent => sent.Event == "gt_tutorial").Select(sent => $"{sent}")];

    /// <summary>
    /// The caller owns the player and has to dispose of it.
    /// </summary>
    private static Player InTheHouse()
    {
        var player = new Player();
        player.EnterScene(MenuScenes.House);
        return player;
    }
}
