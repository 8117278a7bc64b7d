/*
 * Checks the timing and overlap of interface motions: panels that fade, cells that spring back,
 * tween groups played by name, and clips. Each test builds its objects in a Workbench, starts a
 * motion, moves time to just before or after its expected end, and reads the words that the
 * callbacks left in the diary. A callback that ran twice would show as a repeated word, and one
 * that should not have run as an extra one.
 */
using static Mewden.Game.Tests.Scenes.Workbench;

namespace Mewden.Game.Tests.Scenes;

public sealed class PanelMotionTests
{
    private const string Tweened = """
        ActivationAnimationWithTween: , TweenPlayer: [{ id: open, tween: Alpha, from: 0, duration: 0.5 },
            { id: close, tween: Alpha, to: 0, duration: 0.5 }]
        """;

    private const string Faded = "FadeActivationAnimation: { FadeTime: 0.5 }";

    [Theory]
    [InlineData(Tweened)]
    [InlineData(Faded)]
    public void AButtonAnswersOncePerOpeningAndAShowOvertakesAHide(string animation)
    {
        using var bench = new Workbench($"Panel: {{ size: 200, Image: , Button: , {animation} }}");
        var (player, panel) = (bench.Player, bench["Panel"].Get<ActivationAnimationControllerBase>());
        panel.Owner.Get<Button>().Clicked.Add(() => panel.Hide(bench.Note("closed")));
        panel.SetActive(false);
        player.TapAt(At(0, 0));
        player.TapAt(At(0, 0));
        // Hiding takes 0.5 s, so the panel is still there right after both taps. Had the second
        // one been answered too, the diary would read "closed closed".
        Assert.True(panel.Owner.IsActive);
        player.Wait(1);
        Assert.Equal(("closed", false), (bench.ReadDiary(), panel.Owner.IsActive));

        panel.Show();
        player.Wait(1);
        player.TapAt(At(0, 0));
        player.Wait(0.2f);
        // Comes 0.2 s into a hide of 0.5 s. The overtaken hide still runs its callback, but it
        // must neither deactivate the panel later nor leave it half transparent.
        panel.Show();
        player.Wait(1);
        Assert.Equal(("closed", true, 1), (bench.ReadDiary(), panel.Owner.IsActive, panel.Owner.Get<Image>().Alpha));
    }

    /// <summary>
    /// The two slips stand on either side of the limit: released 11 pixels from where it was
    /// pressed, a cell still counts as clicked, and at 12 it does not.
    /// </summary>
    [Theory]
    [InlineData(11, "clicked")]
    [InlineData(12, "failed")]
    public void ACellReportsOnceAfterSpringingBack(float slip, string report)
    {
        using var bench = new Workbench("Cell: { size: 200, Image: , CellEffect: }");
        var (player, cell) = (bench.Player, bench["Cell"].Get<CellEffect>());
        cell.clickedEvent.Add(bench.Note("clicked"));
        cell.clickedFailedAction = bench.Note("failed");
        player.Drag(At(0, 0), At(slip, 0), seconds: 0);
        player.Wait(0.1f);
        Assert.True(cell.Owner.Scale.X < 0.95f);
        // Pressed again during the spring, the cell must add neither a second report nor a second
        // sound.
        player.TapAt(At(0, 0));
        player.Wait(0.2f);
        Assert.Equal("", bench.ReadDiary());

        player.Wait(1);
        Assert.Equal((report, 1), (bench.ReadDiary(), cell.Owner.Scale.X));
        Assert.Equal(["Click1"], player.Sounds.Heard);
    }

    [Fact]
    public void AGroupPlaysOnlyWhenSealedAndIdle()
    {
        using var bench = new Workbench("Top:\nBottom:");
        var (groups, top, bottom) = (SequenceController.Instance, bench["Top"], bench["Bottom"]);
        groups.CreateSeqByStep("Hide", top.Sequence().Append(top.TweenAnchoredY(100, 0.5f)));
        // CreateSeqDone has not been called for the group yet, so this request does nothing, and
        // its callback is dropped rather than kept: "unsealed" would otherwise turn up in the
        // later reading.
        groups.DOAllSeq("Hide", bench.Note("unsealed"));
        groups.CreateSeqByStep("Hide", bottom.Sequence().Append(bottom.TweenAnchoredY(-100, 1)));
        groups.CreateSeqDone("Hide", once: false);
        bench.Player.Wait(1);
        Assert.Equal(0, top.AnchoredPosition.Y);

        groups.DOAllSeq("Hide", bench.Note("played"));
        // The group is already playing, so this request and its callback are dropped.
        groups.DOAllSeq("Hide", bench.Note("twice"));
        bench.Player.Wait(1);
        Assert.Equal(("played", 100, -100), (bench.ReadDiary(), top.AnchoredPosition.Y, bottom.AnchoredPosition.Y));

        // Puts top back to 0, so that the final check of its position can tell whether the removed
        // group still moved it.
        groups.RewindSeq("Hide");
        groups.RemoveSeq("Hide", immediately: true);
        groups.DOAllSeq("Hide", bench.Note("removed"));
        bench.Player.Wait(2);
        Assert.Equal(("", 0), (bench.ReadDiary(), top.AnchoredPosition.Y));
    }

    /// <summary>
    /// The clip lasts 2 s, so the expected time is passes * 2 / speed: two passes at speed 1 take 4
    /// s, and one pass at speed 4 takes 0.5 s. Forwards it ends on the last key, 10, and backwards
    /// on the first, 0.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, 2, 10)]
    [InlineData(2, false, 1, 4, 0)]
    [InlineData(1, false, 4, 0.5f, 0)]
    public void AClipEndsOnTimeOnTheFrameItWasHeadingFor(int passes, bool forwards, float speed, float seconds, float end)
    {
        using var bench = new Workbench("""
            Cat: { AnimationController: , ClipPlayer: { clips: { Walk: [{ tween: X, keys: { 0: 0, 2: 10 } }] } } }
            """);
        var controller = bench["Cat"].Get<AnimationController>();
        controller.SetAnimation(passes, forwards, speed);
        controller.SetAnimationEvent(AnimEvent.OnEnd, bench.Note("end"));
        controller.Play("Walk");
        // Asking again for the clip that is already playing must not bring a second "end".
        controller.Play("Walk");
        bench.Player.Wait(seconds - 0.1f);
        Assert.Equal("", bench.ReadDiary());

        bench.Player.Wait(0.2f);
        Assert.Equal(("end", end), (bench.ReadDiary(), bench["Cat"].AnchoredPosition.X));
    }
}
