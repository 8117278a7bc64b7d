/*
 * Checks routines, timers, watches and observables against game time, which the tests advance by
 * frames or seconds through the player. A single object P with a Probe owns the work and records
 * it in the diary. The tests differ in what stops the work: deactivation ends a routine,
 * destruction ends timers and watches, and holding the time delays an observable timer.
 */
using R3;

namespace Mewden.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly Player player = Stage.Showing("{ objectName: P, Probe: }");

    /// <summary>
    /// Looked up at first use and then kept, so it stays reachable in a test that destroys the
    /// owner.
    /// </summary>
    private Probe Probe => field ??= player.Find<Probe>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ARoutineRunsToItsFirstWaitNestsAndEndsForGoodWhenItsObjectIsDeactivated()
    {
        Probe.StartRoutine(Outer());
        Assert.Equal("P.outer P.inner", Probe.ReadDiary());

        // Half a second is 30 frames at 60 a second: 29 pass in silence and the next one resumes
        // Outer.
        player.Frames(29);
        Assert.Equal("", Probe.ReadDiary());
        player.Frames();
        Assert.Equal("P.back", Probe.ReadDiary());

        // Outer is waiting for one frame here; switching its object off drops it, and switching it
        // on again does not bring it back.
        Probe.Owner.SetActive(false);
        Probe.Owner.SetActive(true);
        player.Frames(5);
        Assert.Equal("", Probe.ReadDiary());

        IEnumerator<Wait> Outer()
        {
            Probe.Note("outer");
            yield return Wait.For(Inner());
            Probe.Note("back");
            yield return Wait.Frame;
            Probe.Note("never");
        }

        IEnumerator<Wait> Inner()
        {
            Probe.Note("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void TimersAndWatchesRunOnWhileTheirOwnerIsInactiveAndEndWithIt()
    {
        // The watch reports the present value at once, hence P.0, and reports 7 later although the
        // owner is inactive by then.
        Probe.Watch(() => Probe.Number, number => Probe.Note($"{number}"));
        Probe.After(1, () => Probe.Note("second"));
        Probe.After(2, () => Probe.Note("never"));
        Probe.Owner.SetActive(false);
        Probe.Number = 7;

        player.Wait(1);
        // Destroyed after one second, so the two-second timer is dropped before it is due.
        Probe.Owner.Destroy();
        player.Wait(2);

        Assert.Equal("P.0 P.7 P.second", Probe.ReadDiary());
    }

    [Fact]
    public void ObservablesRunOnGameTimeWhichCanBeHeld()
    {
        Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => Probe.Note("timer"));
        Observable.NextFrame().Subscribe(_ => Probe.Note("frame"));

        // Frames still run while time is held, so NextFrame fires. The five seconds do not count
        // towards the timer, which needs one full second afterwards.
        Time.IsHeld = true;
        player.Wait(5);
        Assert.Equal("P.frame", Probe.ReadDiary());

        Time.IsHeld = false;
        player.Wait(1);
        Assert.Equal("P.timer", Probe.ReadDiary());
    }

    [Fact]
    public void AFrameInWhichNothingHappensAllocatesNothing()
    {
        Probe.Watch(() => Probe.Number, _ => { });
        Probe.Owner.Add(new Image { Radius = 4 });
        Probe.Owner.Add<Canvas>();
        using var picture = player.Look();
        using var canvas = new SkiaSharp.SKCanvas(picture);
        var area = picture.Info.Rect;
        // Looking and tapping come before the measurement, so what they allocate on first use is
        // not counted.
        player.TapAt(Screen.Center);

        Assert.Equal(0, Allocations.Of(() =>
        {
            player.Frames(10);
            Painter.Paint(canvas, area);
        }));
    }
}
