/*
 * Checks how tweens and sequences read their start, overlap, end, fail and loop, on a single scene
 * object in a running player. The player is made before the box, and a test starts tweens, moves
 * time on with Wait or Frames, then compares the box's values with the diary. Callbacks made by
 * Note write into that diary, so its text proves both which callbacks ran and in what order.
 */
namespace Mewden.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Player player = Stage.With();
    private readonly SceneObject box;
    private string diary = "";

    public TweenTests() => box = new SceneObject("Box");

    private float X => box.AnchoredPosition.X;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATweenReadsItsStartAtItsFirstStepAndEndsExactlyOnTime()
    {
        // The start is read after the delay, so it is 20.3 and not 0. At 1 s the tween is half
        // through, which the default ease turns into 0.75: 20.3 + 80 * 0.75 = 80.3.
        box.TweenAnchoredX(100.3f, 1).Delayed(0.5f).Then(Note("done"));
        box.AnchoredPosition = new(20.3f, 0);
        player.Wait(1);
        Assert.Equal(80.3f, X, 0.01f);

        // The remaining 0.5 s is 30 frames: after 29 nothing is noted, and the thirtieth must land
        // on the exact end value.
        player.Frames(29);
        Assert.Equal("", diary);
        player.Frames();
        Assert.Equal((100.3f, "done ", 0), (X, diary, TweenRunner.Count));
    }

    [Fact]
    public void AFromTweenJumpsAtOnceAndReturnsWhileRivalsAndInstantOnesAllComplete()
    {
        // The jump to -50 ignores the delay, which holds back only the return to 0.
        box.TweenAnchoredX(-50, 0.5f).AsFrom().Delayed(1);
        box.TweenScale(2, 0.2f).Then(Note("first"));
        box.TweenScale(3, 0.2f).Then(Note("second"));
        box.TweenRotation(350, 0).Then(Note("instant"));
        player.Wait(0.9f);
        Assert.Equal(-50, X);

        // Both scale tweens finish in the order they were made, so the later one's 3 stands.
        player.Wait(1);
        Assert.Equal((0, 3, 350, "instant first second "), (X, box.Scale.X, box.Rotation, diary));
    }

    [Fact]
    public void KillingOrDestroyingNeverCompletesAndAFailureStopsNoOther()
    {
        var doomed = new SceneObject("Doomed");
        doomed.TweenScale(2, 0.5f).Then(Note("destroyed"));
        box.TweenScale(2, 0.5f).Then(Note("killed"));
        // Killing comes before the box's next tweens are made, so it takes only the scale tween.
        box.KillTweens();
        box.TweenNumber(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        box.TweenAnchoredX(5, 0.5f).Then(Note("sound"));
        doomed.Destroy();

        // A single error in a whole second shows that the throwing tween is dropped and not
        // stepped again.
        Assert.Single(player.ErrorsDuring(() => player.Wait(1)));
        Assert.Equal(("sound ", 0), (diary, TweenRunner.Count));
    }

    [Fact]
    public void AKeptSequencePlaysInOrderRewindsSilentlyAndRestarts()
    {
        // On the time line: X and scale start at 0, X ends at 0.5, the wait at 1, and the inner
        // sequence at 1.5. "middle" is inserted at 0.75, inside the wait.
        var sequence = box.Sequence().Append(Note("start")).Append(box.TweenAnchoredX(10, 0.5f)).Join(box.TweenScale(2, 0.25f))
            .AppendWait(0.5f).Append(box.Sequence().Append(box.TweenAnchoredX(30, 0.5f)).Then(Note("inner")))
            .Insert(0.75f, Note("middle")).Then(Note("end")).Kept();
        player.Wait(0.8f);
        Assert.Equal((10, 2, "start middle "), (X, box.Scale.X, diary));

        player.Wait(0.7f);
        Assert.Equal((30, "start middle inner end "), (X, diary));

        diary = "";
        sequence.Rewind();
        // The wait shows that a rewound sequence stays at its start until restarted.
        player.Wait(1);
        Assert.Equal((0, 1, ""), (X, box.Scale.X, diary));

        sequence.Restart();
        player.Wait(1.5f);
        Assert.Equal((30, "start middle inner end "), (X, diary));
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 2, 20, "tick tick ")]
    [InlineData(LoopStyle.BackAndForth, 18, 0, "tick ")]
    public void ASequenceLoops(LoopStyle style, float earlyInSecondLoop, float end, string heard)
    {
        // One loop lasts 1 s, so 1.1 s is 0.1 s into the second: 10 * 0.2 = 2 when restarted, 20 -
        // 2 = 18 when running back. The tick is not heard on the way back.
        box.Sequence().Append(box.TweenAnchoredX(10, 0.5f).Eased(Ease.Linear)).Append(Note("tick"))
            .Append(box.TweenAnchoredX(20, 0.5f).Eased(Ease.Linear)).Looped(2, style);
        player.Wait(1.1f);
        Assert.Equal(earlyInSecondLoop, X, 0.01f);

        player.Wait(1);
        Assert.Equal((end, heard), (X, diary));
    }

    [Fact]
    public void EveryEaseRunsWithoutAJumpFromZeroToOne()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f)));
        // This ease overshoots its end, so values above 1 are right here.
        Assert.Equal(1.1f, Ease.OutBack.At(0.58f), 0.01f);
    }

    [Fact]
    public void TurnsGoTheShortWayAndOverlappingShakesLeaveNoTrace()
    {
        // From 0 to 350 the short way is -10, of which 0.55 is -5.5.
        box.TweenRotation(350, 1).Eased(Ease.Linear);
        box.TweenShake(new(10), 1);
        player.Wait(0.55f);
        Assert.Equal(-5.5f, box.Rotation, 0.01f);
        Assert.NotEqual(0, X, 1f);

        // Started while the first shake holds the box off its place; that offset must not become
        // the new resting place.
        box.TweenShake(new(10), 1);
        player.Wait(1);
        Assert.Equal(0, X, 0.001f);
    }

    private Action Note(string word) => () => diary += word + " ";
}
