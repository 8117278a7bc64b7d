/*
 * Builds small scenes from inline data and steps a player through set times, then compares
 * positions, states or pixels with values worked out from the durations in that data. The waits
 * within a test add up, so changing one shifts the later checks.
 */
namespace Mewden.Engine.Tests.Animation;

public sealed class AuthoredMotionTests
{
    [Fact]
    public void TweensInDataPlayFromTheirStartAndTakeOverFromOtherIds()
    {
        using var player = Stage.Showing("""
            TweenPlayer:
              - { id: out, on: Box, tween: X, to: 100, relative: true, duration: 1, ease: [[0, 0], [1, 1]] }
              - { id: home, on: Box, tween: X, duration: 0.1 }
            children: { Box: { at: [5, 0] } }
            """);
        var (tweens, box) = (player.Find<TweenPlayer>(), player.Find("Box"));
        tweens.Play("out");
        player.Wait(2);
        // The first run left the box at 105. Replaying starts from 5 again, so half a second gives
        // 55, not 155.
        tweens.Play("out");
        player.Wait(0.5f);
        Assert.Equal(55, box.AnchoredPosition.X, 0.01f);

        // With no target given, this tween ends at the authored 5; had the other kept running, it
        // would have carried X on to 105.
        tweens.Play("home");
        player.Wait(1);
        Assert.Equal(5, box.AnchoredPosition.X);
    }

    [Fact]
    public void AnAnimatorKeepsATriggerThroughAOneShotAndThenReturnsToItsDefault()
    {
        using var player = Stage.Showing("""
            Animator:
              clips:
                Idle: { loop: true, speedParameter: Pace, tracks: { tween: X, ease: Linear, keys: { 0: 0, 1: 10 } } }
                Hop:
                  tracks: { tween: Y, keys: { 0: 0, 1: 4 } }
                  events: { at: 0.5, calls: { on: Drop, call: SetActive, with: true } }
            children: { Drop: { active: false } }
            """);
        var animator = player.Find<Animator>();
        var drop = animator.Owner.Find("Drop")!;
        animator.SetFloat("Pace", 2);
        // At double pace, 0.75 s covers one and a half loops, which is halfway from 0 to 10.
        player.Wait(0.75f);
        Assert.Equal(5, animator.Owner.Position.X, 0.01f);

        animator.SetTrigger("Hop");
        player.Wait(0.4f);
        // Hop is 0.4 s in. This trigger waits instead of restarting it, so the event at 0.5 s has
        // come by 0.6 s.
        animator.SetTrigger("Hop");
        Assert.False(drop.IsActive);
        player.Wait(0.2f);
        Assert.True(drop.IsActive);

        drop.SetActive(false);
        // The kept trigger plays Hop a second time, which activates Drop again. Idle then resumes,
        // and Y is back at 0 although Idle has no track for it.
        player.Wait(2);
        Assert.Equal((true, "Idle", 0), (drop.IsActive, animator.CurrentName, animator.Owner.Position.Y));

        animator.Owner.SetActive(false);
        // A trigger set while the object is inactive is kept, and acts on activation without a
        // wait.
        animator.SetTrigger("Hop");
        animator.Owner.SetActive(true);
        Assert.Equal("Hop", animator.CurrentName);
    }

    [Theory]
    [InlineData("Canvas: , ", 200)]
    [InlineData("", 2)]
    public void ATrailIsDrawnWhereTheEffectHasBeenAndRemovesItself(string canvas, float flight)
    {
        using var player = Stage.Showing($$"""
            { {{canvas}}children: { Tail: { ParticleEffect:
              { duration: 0.5, rate: 200, speed: 0, size: 30, lifetime: 1, colors: FF0000,
                leavesTrail: true, removesItself: true } } } }
            """);
        var tail = player.Find("Tail");
        tail.TweenAnchoredX(flight, 0.5f).Eased(Ease.Linear);
        player.Wait(0.5f);
        using var picture = player.Look();
        // The particles have no green, so 0 marks the trail and 255 the background beyond both its
        // ends.
        Assert.Equal([255, 0, 0, 255], new[] { 300, 370, 550, 620 }.Select(x => (int)picture.GetPixel(x, 640).Green));

        // Emission lasts 0.5 s and a particle 1 s, so the effect is over at 1.5 s; this wait
        // reaches 1.6 s.
        player.Wait(1.1f);
        Assert.True(tail.IsDestroyed);
    }

    [Fact]
    public void RunningMotionAllocatesNothing()
    {
        using var player = Stage.Showing("""
            TweenPlayer: [{ tween: Scale, to: 2, duration: 0.2, loops: -1, autoPlay: true }]
            Animator: { clips: { Idle: { loop: true, tracks: { tween: X, keys: { 0: 0, 0.3: 1 }, active: { 0: true } } } } }
            ParticleEffect: { burst: 5, loop: true }
            """);
        // Every loop here is far shorter than this wait, so first-time allocations fall outside
        // the measurement.
        player.Wait(2);

        Assert.Equal(0, Allocations.Of(() => player.Wait(2)));
    }
}
