using Mewden.Game.Tests.Scenes;
using static Mewden.Game.Tests.Scenes.Workbench;

namespace Mewden.Game.Tests.Foundation;

public sealed class TouchToolTests
{
    private const string Win = "{ on: Prize, call: SetActive, with: true }";
    private const string WinningNode = "EditorEventAction: { editorEvent: WIN }";

    [Theory]
    [InlineData("CutItem: { TriggerDistance: 100, CutAction: WIN }", 150, 40, 1, true)]
    [InlineData("CutItem: { TriggerDistance: 100, CutAction: WIN }", 60, 0, 1, false)]
    [InlineData("CutItem: { TriggerDistance: 100, CutAction: WIN }", 100, 150, 1, false)]
    [InlineData("DragRub: { MainDistance: 200, RubFinishedAction: WIN }", 150, 0, 1, false)]
    [InlineData("DragRub: { MainDistance: 200, RubFinishedAction: WIN }", 150, 0, 2, true)]
    [InlineData("SingleDragAndAutoBack: { targetRectTrans: Prize, arriveEvent: WIN }", 190, 0, 1, true)]
    [InlineData("SingleDragAndAutoBack: { targetRectTrans: Prize, arriveEvent: WIN }", 100, 0, 1, false)]
    public void AStrokeWinsOnlyIfItIsTheRightOne(string tool, float x, float y, int strokes, bool wins)
    {
        using var bench = Tool(tool);
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            bench.Player.Drag(At(0, 0), At(x, y));
        }

        Assert.Equal(wins, bench["Prize"].IsActive);
    }

    [Fact]
    public void AHandleFollowsItsWayRoundACornerArrivesOnceAndSlidesBackOnlyFromPartWay()
    {
        using var bench = Tool("DragInWay: { wayPoint: [A, Prize, B], isAutoBack: true }", "A:\nB: { at: [200, 200] }");
        var (player, way) = (bench.Player, bench["Tool"].Get<DragInWay>());
        way.AtEndPoint.Add(bench.Note("end"));
        way.OnEndBack.Add(bench.Note("back"));
        player.Drag(At(0, 0), At(150, 0));
        player.Wait(1);
        Assert.Equal(("back", 0), (bench.ReadDiary(), way.currentNode));

        player.PressAt(At(0, 0));
        player.MoveTo(At(260, 201), seconds: 1);
        player.Wait(2);
        player.Release();
        player.Wait(1);
        Assert.Equal("end", bench.ReadDiary());
        Assert.Equal(200, way.Owner.LocalPosition.Y, 1f);
    }

    [Theory]
    [InlineData("DragLimited: { LimitedRectArea: Area, ActiveNodeControllerCheck: true }", 170, 215)]
    [InlineData("ItemDragAndAutoBack: { Items: Tool, DragArea: Area }", 0, 0)]
    public void ACarriedItemHasItsNodeCheckedWhereItIsDropped(string tool, float leastX, float mostX)
    {
        using var bench = Tool(
            $"{tool}, DistanceCheck: {{ targetRectTrans: Prize, checkX: true, maxDistanceX: 0.4 }}, {WinningNode}",
            "Area: { size: 440 }");
        bench.Player.PressAt(At(0, 0));
        bench.Player.MoveTo(At(210, 0));
        bench.Player.Wait(1);
        bench.Player.MoveTo(At(210, 400), seconds: 0);
        bench.Player.Wait(0.5f);
        bench.Player.Release();
        bench.Player.Wait(0.5f);
        Assert.True(bench["Prize"].IsActive && bench.Player.CanReach("Tool"));
        Assert.InRange(bench["Tool"].LocalPosition.X, leastX, mostX);
        Assert.Equal(0, bench["Tool"].LocalPosition.Y, 1f);
    }

    [Fact]
    public void AWheelTurnsWithThePointer()
    {
        using var bench = Tool("DragToRotate: ");
        bench.Player.Drag(At(45, 0), At(0, 45));
        Assert.InRange(bench["Tool"].Rotation, 70, 90);
        Assert.True(bench["Tool"].Get<DragToRotate>().changeAngle < 0);
    }

    [Fact]
    public void AHoldShowsItsProgressAndMustBeUnbroken()
    {
        using var bench = Tool("""
            HoldingChange: , HoldAction: , HoldCheck: { CheckList: Tool },
              HandledTimeCheck: { TimeCount: 1, OnTimeOver: WIN, OnHoldingEvent: { call: HoldingChange.ChangeStatus } }
            """);
        bench.Player.Hold(At(0, 0), 0.8f);
        Assert.False(bench["Tool"].Get<HoldCheck>().Check());
        bench.Player.PressAt(At(0, 0));
        bench.Player.Wait(0.5f);
        Assert.Equal(0.5f, bench["Tool"].Get<Image>().Alpha, 0.05f);
        Assert.Equal((true, false), (bench["Tool"].Get<HoldCheck>().Check(), bench["Prize"].IsActive));

        bench.Player.Wait(0.6f);
        Assert.True(bench["Prize"].IsActive);
    }

    [Theory]
    [InlineData(Key.Left, "LyDownFacingSkyTurnLeft", true)]
    [InlineData(Key.Right, "LyDownFacingSkyTurnLeft", false)]
    [InlineData(Key.Up, "StandHomeUp", true)]
    public void TiltingTheRightWayFiresTheNode(Key arrow, string attitude, bool fires)
    {
        using var bench = Tool($"GravityInduction: {{ NC: Tool, targetState: {attitude} }}, {WinningNode}");
        bench.Player.Tilt(arrow, 1);
        Assert.Equal(fires, bench["Prize"].IsActive);
    }

    [Fact]
    public void AWandererRoamsItsAreaUntilAStopwatchStopsIt()
    {
        using var bench = Tool(
            """
            RandomMove: { moveArea: Area, moveSpeed: 3 },
              TimeCounter: { CountTime: 20, OnStart: { call: RandomMove.StartMove }, OnTimeOver: { call: RandomMove.StopMove } }
            """,
            "Area: { size: [400, 200] }");
        bench["Tool"].Get<TimeCounter>().StartCount();
        var visited = new Rect();
        for (var frame = 0; frame < 1210; frame++)
        {
            bench.Player.Frames();
            var place = bench["Tool"].LocalPosition;
            visited = new(Vector2.Min(visited.Min, place), Vector2.Max(visited.Max, place));
        }

        Assert.InRange(visited.Width, 200, 411);
        Assert.InRange(visited.Height, 100, 211);
        var resting = bench["Tool"].LocalPosition;
        bench.Player.Wait(1);
        Assert.Equal(resting, bench["Tool"].LocalPosition);
    }

    [Theory]
    [InlineData(500, 0, "right", -1, 1)]
    [InlineData(0, -400, "down", 1, -1)]
    [InlineData(-500, 400, "upLeft", -1, -1)]
    public void AWandererPushedOutIsPutBackOnTheEdgeAndRebounds(float x, float y, string edge, float mirrorX, float mirrorY)
    {
        using var bench = Tool("RandomMove: { moveArea: Area, moveSpeed: 3 }", "Area: { size: [800, 600] }");
        var wanderer = bench["Tool"];
        wanderer.Get<RandomMove>().StartMove();
        bench.Player.Frames(20);
        var before = StepFrom(wanderer.LocalPosition);
        wanderer.LocalPosition = new(x, y);
        var edgePoint = Vector2.Clamp(wanderer.LocalPosition, new(-400, -300), new(400, 300));
        var after = StepFrom(edgePoint);

        Assert.Equal(edge, $"{wanderer.Get<RandomMove>().collidState}");
        Assert.InRange(after.Length(), 1, 6);
        Assert.InRange(Vector2.Dot(after.Normalized, (before * new Vector2(mirrorX, mirrorY)).Normalized), 0.9f, 1);

        Vector2 StepFrom(Vector2 start)
        {
            bench.Player.Frames();
            return wanderer.LocalPosition - start;
        }
    }

    [Theory]
    [InlineData(0.5f, 0.625f, 150)]
    [InlineData(0.5f, 0.5f, 100)]
    public void AGridIsSizedByTheScreensShape(float startRate, float maxRate, float cell)
    {
        using var bench = Tool(FormattableString.Invariant(
            $"GridLayoutScaler: {{ startSize: 100, maxSize: 200, startRate: {startRate}, maxRate: {maxRate} }}"));
        Assert.Equal(new Vector2(cell), bench["Tool"].Get<GridLayout>().CellSize);
    }

    [Fact]
    public void AGlassBallIsAClosedRingThatBeginsAtItsHead()
    {
        using var bench = Tool("GlassBallEdgeCollider: { headDir: Up, pointCount: 1, radius: 2 }");
        Assert.Equal(
            [new(0, 2), new(-2, 0), new(0, -2), new(2, 0), new(0, 2)],
            bench["Tool"].Get<EdgeCollider>().Points.Select(Vector2.Round));
    }

    [Fact]
    public void APressThatWandersOffAndBackLeavesAndEnters()
    {
        using var bench = Tool("EventTriggerListener: ");
        var listener = EventTriggerListener.Get(bench["Tool"]);
        listener.onEnter += _ => bench.Note("in")();
        listener.onExit += _ => bench.Note("out")();
        bench.Player.PressAt(At(0, 0));
        bench.Player.MoveTo(At(200, 0));
        bench.Player.MoveTo(At(0, 0));
        Assert.Equal("in out in", bench.ReadDiary());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 90)]
    public void APlaybackSetUpInDataUsesItsSettingsOnlyThroughTheController(bool usesController, float endAngle)
    {
        using var bench = Tool($$"""
            AnimationController: , ClipPlayer: { clips: { Turn: [{ tween: Rotation, keys: { 0: 0, 0.5: 90 } }] } },
              PlayAnimation: { animController: Tool, playAnimation: Turn, useAnimationCtrl: {{usesController}},
                playDir: false, onEndEvent: true, onEndAction: WIN }
            """);
        bench["Tool"].Get<PlayAnimation>().DoAnimation();
        bench.Player.Wait(1);
        Assert.Equal((endAngle, usesController), (bench["Tool"].Rotation, bench["Prize"].IsActive));
    }

    private static Workbench Tool(string components, string others = "") => new(
        $"Prize: {{ at: [200, 0], active: false }}\nTool: {{ size: 100, Image: , {components.Replace("WIN", Win)} }}\n{others}");
}
