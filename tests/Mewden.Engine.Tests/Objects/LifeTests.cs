/*
 * Follows objects through waking, updating, deactivation and destruction, and checks the order of
 * their callbacks. Most tests place the Family scene, whose LifeProbes write each callback to a
 * diary shared by the application. Reading the diary empties it, so an assertion covers just what
 * happened since the last reading. The last test instead checks that a rectangle on a Canvas
 * follows the camera.
 */
namespace Mewden.Engine.Tests.Objects;

public class LifeTests
{
    private const string Family = """
        objectName: A
        LifeProbe:
        children:
          B: { LifeProbe: }
          C: { active: false, LifeProbe: }
        """;

    [Fact]
    public void ObjectsWakeParentsFirstAndStartBeforeTheirFirstUpdate()
    {
        using var player = Stage.Showing(Family);
        // Waking happens during placement, before any frame, and the inactive C takes no part.
        Assert.Equal("A.wake A.enable B.wake B.enable", Probe.ReadDiary());

        player.Frames();
        Assert.Equal("A.start B.start A.update B.update", Probe.ReadDiary());

        var top = player.Find("A");
        top.SetActive(false);
        // C is switched on while its parent is off, so it stays asleep; it wakes for the first
        // time when A returns. A and B are merely enabled again, without a second wake.
        top.Find("C")!.SetActive(true);
        player.Frames();
        Assert.Equal("A.disable B.disable", Probe.ReadDiary());

        top.SetActive(true);
        Assert.Equal("A.enable B.enable C.wake C.enable", Probe.ReadDiary());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenEndsSubscriptions()
    {
        using var player = Stage.Showing(Family);
        var (top, signal) = (player.Find("A"), new Signal());
        var probe = top.Get<LifeProbe>();
        // The subscription belongs to the probe, while the signal outlives it. Since Fired leads
        // to the signal, the probe can be heard from within its own OnDestroy.
        signal.Add(() => probe.Note("heard")).AddTo(probe);
        probe.Fired.Add(signal.Invoke);
        player.Frames();
        Probe.ReadDiary();

        top.Destroy();
        // Destroy just marks the object: it still exists and gets one more update in the coming
        // frame.
        Assert.True(top.Exists());
        player.Frames();
        signal.Invoke();

        // A.heard occurs once, from OnDestroy, so the subscription was still alive there and had
        // ended before the signal was invoked by hand. C never woke and thus has no entries.
        Assert.Equal("A.update B.update A.disable B.disable A.destroy A.heard B.destroy", Probe.ReadDiary());
        Assert.False(probe.Exists());
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var player = Stage.Showing(Family);
        var probe = player.Find<LifeProbe>();
        // Both callbacks wait for the same frame and the failing one is first, so the second shows
        // that the rest of the queue still runs.
        probe.NextFrame(() => throw new InvalidOperationException("oops"));
        probe.NextFrame(() => probe.Note("later"));

        Assert.StartsWith("oops", Assert.Single(player.ErrorsDuring(() => player.Frames())));
        Assert.EndsWith("A.later", Probe.ReadDiary());
    }

    [Fact]
    public void ANewApplicationStartsCleanAndTheOldOneDestroysItsScene()
    {
        using var player = Stage.Showing(Family);
        var (counter, top) = (new PerApp<int>(), player.Find("A"));
        // Set to something other than the default, so that reading 0 after the restart proves the
        // value belonged to the old application.
        counter.Value = 5;

        player.Restart();

        Assert.Equal(0, counter.Value);
        Assert.False(top.Exists());
        Assert.Empty(Scene.AllObjects);
    }

    [Fact]
    public void AnInterfaceRectangleFollowsTheCameraWithinTheFrame()
    {
        using var player = Stage.Showing("""
            children:
              Camera: { Camera: }
              Canvas: { Canvas: , children: { Corner: { anchor: top-right, pivot: [1, 1], at: [-20, -40], size: 100 } } }
            """);
        (Camera.Main!.Size, Camera.Main.Owner.Position) = (3.2f, new Vector2(10, 0));

        // No frame runs between moving the camera and this reading, so the position must be worked
        // out on demand.
        var corner = player.Find("Corner").Position;

        // The view reaches 1.8 to the right of the camera and 3.2 above it, at 200 pixels to a
        // unit: 10 + 1.8 - 20/200 = 11.7 and 3.2 - 40/200 = 3.
        Assert.Equal(11.7f, corner.X, 0.001f);
        Assert.Equal(3f, corner.Y, 0.001f);
    }

    public sealed class LifeProbe : Probe
    {
        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy()
        {
            Note("destroy");
            // Fired after the note, so that anything heard through it comes later in the diary.
            Fired.Invoke();
        }
    }
}
