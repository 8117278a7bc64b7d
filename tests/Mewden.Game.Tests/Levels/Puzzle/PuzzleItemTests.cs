/*
 * Tests puzzle items in two settings. The Workbench, a small scene written as YAML, isolates the
 * rules for clicking, dragging and toggling, and real levels entered through Puzzler.In cover
 * whole moves and saved states. AtWorkbench builds the scene and calls InitItem on its items,
 * while an item made by hand in a test needs that call from the test itself.
 */
using static Mewden.Game.Levels.PuzzleGameItemScript;
using static Mewden.Headless.PuzzleMove;

namespace Mewden.Game.Tests.Levels;

public class PuzzleItemTests
{
    /// <summary>
    /// Bell unlocks Brush, and Brush unlocks Left and Right, so the tests can follow a lock through
    /// two steps. Stairs steps through Low, Middle and High, and its event switches on Flag.
    /// </summary>
    private const string Workbench = """
        children:
          Bell: { at: [-2, 3], BoxCollider: 1, PuzzleGameClickItem: { clickCount: 2, clickDelay: 1, targets: Brush } }
          Brush:
            SpriteRenderer: { size: 1, sortingOrder: 3 }
            BoxCollider: 1
            PuzzleGameDragItem: { unlockItem: Bell, targets: [Left, Right] }
          Left: { at: [-2, -2], PuzzleGameBaseItem: { unlockItem: Brush } }
          Right: { at: [2, -2], PuzzleGameBaseItem: { unlockItem: Brush } }
          Stairs:
            at: [2, 3]
            BoxCollider: 1
            PuzzleGameToggleItem:
              { clickToggle: true, statusObjs: [Low, Middle, High], toggleEvent: { on: Flag, call: SetActive, with: true } }
          Low: {}
          Middle: {}
          High: {}
          Flag: { active: false }
        """;

    [Fact]
    public void ALockedThingStaysPutUntilItsBellHasRungAndIsThenCarriedToEachTarget()
    {
        using var player = AtWorkbench();
        var brush = player.Find<PuzzleGameDragItem>();
        var picture = brush.Owner.Get<SpriteRenderer>();
        var (left, right) = (brush.targets[0], brush.targets[1]);

        player.Tap("Bell");
        // The bell needs two rings with a delay of 1 between them. This tap comes too soon to
        // count, so the brush stays locked, and the tap after the failed carry is the second ring.
        player.Tap("Bell");
        Carry(left.Owner.Position);
        Assert.Equal((false, Vector2.Zero, 3), (left.unlocked, brush.Owner.Position, picture.SortingOrder));

        player.Tap("Bell");
        // Dropping 0.55 beside the target misses and 0.45 hits, which pins the reach between the
        // two. The brush then returns to its place and sorting order, because Left still needs it.
        Carry(right.Owner.Position + new Vector2(0.55f, 0));
        Assert.False(right.unlocked);
        Carry(right.Owner.Position + new Vector2(0.45f, 0));
        Assert.Equal((true, Vector2.Zero, 3), (right.unlocked, brush.Owner.Position, picture.SortingOrder));

        Carry(left.Owner.Position);
        // The last target uses the brush up, so it disappears.
        Assert.Equal((true, false), (left.unlocked, player.Sees("Brush")));

        // The pointer is let go 20 pixels below the aimed point. The second's wait covers the way
        // back and also the bell's delay before the next tap.
        void Carry(Vector2 to)
        {
            player.Drag(player.Reach("Brush"), Camera.WorldToScreen(to) - new Vector2(0, 20));
            player.Wait(1);
        }
    }

    [Fact]
    public void AToggleThatDoesNotLoopReportsItsLastGroupAndStaysThere()
    {
        using var player = AtWorkbench();

        player.Tap("Stairs");
        Assert.Equal(["Middle"], Shown());
        player.Tap("Stairs");
        // High is the last group, so this third tap must change nothing. Flag came on with High
        // and was still off at Middle.
        player.Tap("Stairs");
        Assert.Equal(["High", "Flag"], Shown());

        IEnumerable<string> Shown() => "Low Middle High Flag".Split().Where(player.Sees);
    }

    [Fact]
    public void ALoopingToggleComesRoundAfterItsLastGroupAndReportsEveryStep()
    {
        using var player = AtWorkbench();
        List<SceneObject> things = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"{i}"))];
        var dial = new SceneObject("Dial").Add(new PuzzleGameToggleItem
        {
            isLoop = true,
            statusObjs = [.. things.Select(thing => new PuzzleGameToggleItem.ToggleGroup { Objs = [thing] })],
        });
        var steps = 0;
        dial.toggleEvent.Add(() => steps++);
        // The dial was added after the workbench had set up its own items, so it has to be
        // initialised here.
        dial.InitItem();

        var shown = new List<int>();
        for (var tap = 0; tap < 3; tap++)
        {
            dial.ToggleStatus();
            shown.Add(things.FindIndex(thing => thing.IsActive));
        }

        // The dial starts at the first group, so three taps show 1, 2 and then 0 again, and the
        // event fires at each of them.
        Assert.Equal([1, 2, 0], shown);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void AChangeRemembersAllSixteenThingsOfEachList()
    {
        using var player = AtWorkbench();
        var (come, go) = (Things(isActive: false), Things(isActive: true));
        var change = new SceneObject("Change").Add(new PuzzleGameNormalItem { ActiveObjs = come, InActiveObjs = go });

        change.ChangeStatus();
        // These things are switched back on by hand, so their final count of zero can only come
        // from RestoreStatus. StoreStatus runs first, being its argument.
        go.ForEach(thing => thing.SetActive(true));
        change.RestoreStatus(change.StoreStatus());

        Assert.Equal((16, 0), (come.Count(thing => thing.IsActive), go.Count(thing => thing.IsActive)));

        static List<SceneObject> Things(bool isActive) =>
            [.. Enumerable.Range(0, 16).Select(i => new SceneObject($"{i}", null, isActive))];
    }

    [Fact]
    public void HalfMeasuresChangeNothing()
    {
        using var player = Puzzler.In("TeaParty");
        player.WaitUntil(() => PuzzleGameChattingCtrl.IsAutoTalkFinished);
        // The picture of the scene is taken after the opening talk, so that the talk cannot change
        // it later.
        var untouched = player.Scenery;

        // Two holds of one second must not add up to one that is long enough.
        player.Hold(player.Reach("Fan"), 1);
        player.Hold(player.Reach("Fan"), 1);
        player.Play(Tap("Parrot"), Tap("Leaves", 2), Drag("Can", "Cage"), Tap("WheelA", 3));
        Assert.Equal(untouched, player.Scenery);

        player.Play(Hold("Fan"), Drag("HotPot", "Poured"), Tap("Drinker", 2));
        Assert.False(player.Sees("Watch"));
    }

    [Fact]
    public void AFindSurvivesTheGameBeingKilledAndAnyMoveItsBeingClosed()
    {
        using var player = Puzzler.In("Morning");
        player.Play(Collect("Crayon"), Tap("Wardrobe"), Collect("Cap"), Tap("Alarm", 3), Collect("Homework"));

        // Three of the moves were finds, and they must survive a kill, which leaves no time to
        // save on closing.
        player.KillAndRestart();
        var title = player.EnterLevel("Morning");

        Assert.Equal((true, false), (player.Sees("Awake"), player.Sees("Homework/Homework")));
        Assert.Equal((3, 1), (player.FindAll("Cell/Tick").Count(), title.star));

        // Shaking is no find, so it is checked after an ordinary restart, in which the game is
        // closed properly.
        player.Play(Shake());
        player.Restart();
        player.EnterLevel("Morning");
        Assert.True(player.Sees("Ball"));
    }

    [Fact]
    public void SavedStatesThatNoLongerFitAreClampedOrSkipped()
    {
        // Wardrobe has a step of 7, beyond its last group, and must open at a valid one. Crayon is
        // saved as another type and must still lie there to be found, and Piano is not in the
        // level. None of them may count as a find.
        StatsManager.PGStatus[] stale =
        [
            new("Wardrobe", true, PuzzleItemType.Toggle, false, 7),
            new("Crayon", true, PuzzleItemType.Drag, true, 0),
            new("Piano", true, PuzzleItemType.TargetItem, true, 0),
        ];

        using var player = Puzzler.In("Morning", () => StatsManager.SetFGItemInfo(FindingType.PuzzleItem, "Morning", stale));

        Assert.Equal((true, true, 0), (player.Sees("DoorsOpen"), player.Sees("Crayon/Crayon"), StatsManager.FGFoundTargetCount));
    }

    /// <summary>
    /// The blank screen comes first, so no level of the game mixes with the bench. The items are
    /// listed before InitItem runs, which lets it change the tree without disturbing the walk. The
    /// caller disposes the player.
    /// </summary>
    private static Player AtWorkbench()
    {
        var player = new Player(PlayerOptions.WithData(Workbench));
        player.StayOnBlankScreen();
        var bench = Assets.Read<Template>("Test").Instantiate();
        bench.GetAllInTree<PuzzleGameItemScript>().ToList().ForEach(item => item.InitItem());
        return player;
    }
}
