/*
 * Checks by comparing screen pictures how two modal panels share the screen. Each test first takes
 * a picture of either panel alone, then opens both and expects an exact match with one of these
 * pictures. Only Upper sets an order, 30, and it is the one expected in sight whichever opens
 * first. The one-second waits let the tweens finish, since a picture taken in mid-motion would not
 * match.
 */
using SkiaSharp;

namespace Mewden.Game.Tests.Scenes;

public sealed class PanelStackTests
{
    private const string Panels = """
        Lower: { use: ModalPanel, title: backpack.title, frame: [620, 900] }
        Upper: { use: ModalPanel, title: catDetail.title, order: 30, frame: [420, 400] }
        """;

    [Theory]
    [InlineData("Lower", "Upper")]
    [InlineData("Upper", "Lower")]
    public void OfTwoOpenPanelsOnlyTheOneOnTopIsInSightAndTheOtherComesBackAfterIt(string first, string second)
    {
        using var bench = new Workbench(Panels);
        var (player, lower, upper) = (bench.Player, Panel(bench, "Lower"), Panel(bench, "Upper"));
        using var upperAlone = LookAtAlone(player, upper);
        using var lowerAlone = LookAtAlone(player, lower);

        Panel(bench, first).Show();
        player.Wait(1);
        Panel(bench, second).Show();
        player.Wait(1);
        using var both = player.Look();
        Assert.Equal(0, PixelsApart(upperAlone, both));
        // Lower is open but covered, so its button must not take a press; the tap at the end shows
        // that it does again once Upper is gone.
        Assert.False(player.CanReach("Lower/Frame/Close"));

        upper.Hide();
        player.Wait(1);
        using var after = player.Look();
        Assert.Equal(0, PixelsApart(lowerAlone, after));
        player.Tap("Lower/Frame/Close");
    }

    [Fact]
    public void APanelThatClosesWhileCoveredStaysOutOfSightAndShowsWholeWhenOpenedAgain()
    {
        using var bench = new Workbench(Panels);
        var (player, lower, upper) = (bench.Player, Panel(bench, "Lower"), Panel(bench, "Upper"));
        using var upperAlone = LookAtAlone(player, upper);
        using var lowerAlone = LookAtAlone(player, lower);
        lower.Show();
        upper.Show();
        player.Wait(1);

        lower.Hide();
        // Compares at ten moments over 0.3 s, because the covered panel might show through only
        // while its closing tween runs.
        for (var i = 0; i < 10; i++)
        {
            player.Wait(0.03f);
            using var closing = player.Look();
            Assert.Equal(0, PixelsApart(upperAlone, closing));
        }

        upper.Hide();
        player.Wait(1);
        // Whatever kept Lower out of sight while it was covered must not outlast its closing, or
        // this picture would differ from the first one.
        lower.Show();
        player.Wait(1);
        using var again = player.Look();
        Assert.Equal(0, PixelsApart(lowerAlone, again));
    }

    private static ActivationAnimationWithTween Panel(Workbench bench, string name) =>
        bench[name].Get<ActivationAnimationWithTween>();

    /// <summary>
    /// Expects the panel to be hidden and leaves it hidden, so that pictures can be taken one after
    /// another. The caller owns the bitmap and has to dispose it.
    /// </summary>
    private static SKBitmap LookAtAlone(Player player, ActivationAnimationWithTween panel)
    {
        panel.Show();
        player.Wait(1);
        var picture = player.Look();
        panel.Hide();
        player.Wait(1);
        return picture;
    }

    /// <summary>
    /// Counts differing pixels by one running index: at a width of 100, index 250 is column 50 of
    /// row 2. The second picture must be at least as large as the first, which holds for two looks
    /// at the same screen.
    /// </summary>
    private static int PixelsApart(SKBitmap a, SKBitmap b) =>
        Enumerable.Range(0, a.Width * a.Height).Count(i => a.GetPixel(i % a.Width, i / a.Width) != b.GetPixel(i % a.Width, i / a.Width));
}
