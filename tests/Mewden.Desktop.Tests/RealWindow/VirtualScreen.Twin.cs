using System.Diagnostics;

namespace Mewden.Desktop.Tests;

/// <summary>Holds the window, sized by <see cref="Fit"/>, to the pictures of a scripted twin that goes the same way.</summary>
internal sealed partial class VirtualScreen
{
    // The house's cats and the guide's typing differ from the twin's; the rest of a scene must match.
    private const float ShareAlike = 0.85f;
    private const int Likeness = 48;
    private const int Spacing = 16;

    /// <summary>
    /// Clicks a point of what the twin shows once the window shows it too, and again while the window still shows it: a click
    /// that comes while the window is settling may go unheard.
    /// </summary>
    public void Press(RunningProgram game, Vector2 point, SKBitmap before, string what)
    {
        WaitToShow(game, before, what);
        DoUntil(game, ClickAt(point), () => ShareLike(before) < ShareAlike);
    }

    /// <summary>Waits for the window to show what the twin does, and keeps both pictures where the test says if it never does.</summary>
    public void WaitToShow(RunningProgram game, SKBitmap expected, string what)
    {
        var share = 0f;
        var waited = Stopwatch.StartNew();
        while ((share = ShareLike(expected)) < ShareAlike)
        {
            if (waited.Elapsed > RunningProgram.Patience || game.HasExited)
            {
                using var shown = Look();
                var (twinFile, windowFile) = (Keep(expected, "twin"), Keep(shown, "window"));
                Assert.Fail($"The window never showed {what} as the twin does ({share:P0} alike): {twinFile}, {windowFile}");
            }

            Thread.Sleep(100);
        }
    }

    private float ShareLike(SKBitmap expected)
    {
        using var shown = Look();
        var points =
            from x in Enumerable.Range(0, Screen.Width / Spacing)
            from y in Enumerable.Range(0, Screen.Height / Spacing)
            select (X: (x * Spacing) + (Spacing / 2), Y: (y * Spacing) + (Spacing / 2));
        var all = points.ToList();
        return (float)all.Count(point => IsLike(expected.GetPixel(point.X, point.Y), shown.GetPixel(Bar + point.X, point.Y)))
            / all.Count;
    }

    private static bool IsLike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= Likeness && Math.Abs(a.Green - b.Green) <= Likeness && Math.Abs(a.Blue - b.Blue) <= Likeness;

    private static string Keep(SKBitmap picture, string name)
    {
        var file = Path.Combine(Path.GetTempPath(), $"mewden-window-{name}.png");
        using (var png = File.Create(file))
        {
            picture.Encode(png, SKEncodedImageFormat.Png, 100);
        }

        return file;
    }
}
