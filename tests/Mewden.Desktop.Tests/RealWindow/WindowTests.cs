namespace Mewden.Desktop.Tests;

/// <summary>Plays the real program, beside a scripted twin that tells where things are and how they should look.</summary>
[Trait("Needs", "Program")]
public sealed class WindowTests : IDisposable
{
    private const string Box = "MessagePanel/Frame";

    // The window and the twin smooth the edges of letters a little differently, and on Windows a letter may stand a pixel
    // aside.
    private const int PlainDifference = 100;
    private const int StrayPixels = 300;
    private const int RoughSize = 8;
    private const double IconLikeness = 0.85;

    private static readonly SKRectI insideBox = SKRectI.Create(120, 500, 480, 300);

    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("mewden-");
    private readonly VirtualScreen screen = new();
    private readonly Player twin = new(new PlayerOptions { Locale = "zh-TW" });
    private readonly RunningProgram game;

    public WindowTests() => game = new RunningProgram(RunningProgram.Game, screen.Display, "--save-dir", saves.FullName);

    private bool HasSaved => File.Exists(Path.Combine(saves.FullName, "save.dat"));

    public void Dispose()
    {
        game.Dispose();
        screen.Dispose();
        saves.Delete(recursive: true);
        twin.Dispose();
    }

    [LinuxFact]
    public void TheWindowShowsTheGameAndAnswersKeysAndClicks()
    {
        twin.StayOnBlankScreen();
        twin.PressBack();
        var (ok, cancel) = (twin.Reach($"{Box}/Buttons/OK"), twin.Reach($"{Box}/Buttons/Cancel"));
        using var expected = twin.Look();
        var window = screen.FindWindowOf(game);

        screen.Fit(window);
        screen.DoUntil(game, $"windowfocus {window} key Escape", () => ShowsBoxOf(expected));
        screen.DoUntil(game, VirtualScreen.ClickAt(cancel), () => !ShowsBoxOf(expected));
        screen.DoUntil(game, "key Escape", () => ShowsBoxOf(expected));
        screen.DoUntil(game, VirtualScreen.ClickAt(ok), () => game.HasExited);

        AssertEndedWellAndSaved();
    }

    [LinuxFact]
    public void ClosingTheWindowEndsTheGameAsUsual()
    {
        var window = screen.FindWindowOf(game);
        SpinWait.SpinUntil(() => HasSaved || game.HasExited, RunningProgram.Patience);
        screen.Close(window);

        AssertEndedWellAndSaved();
    }

    [LinuxFact]
    public void TheWindowShowsTheCatForItsIcon()
    {
        var window = screen.FindWindowOf(game);
        using var art = SKBitmap.Decode(Path.Combine(Launch.FindContent().BakedFolder, "art", "icon.webp"));

        // Until the art has loaded, the system may show an icon of its own.
        Assert.True(SpinWait.SpinUntil(() => ShowsForIcon(window, art), RunningProgram.Patience), "The icon is not the cat.");
    }

    [LinuxFact]
    [Trait("NotUnder", "Wine")] // Wine ends a Windows program at once on a signal, as its own way of stopping it.
    public void AskedToEndByTheSystemTheGameClosesAsUsual()
    {
        SpinWait.SpinUntil(() => HasSaved || game.HasExited, RunningProgram.Patience);
        game.AskToEnd();

        AssertEndedWellAndSaved();
    }

    private bool ShowsBoxOf(SKBitmap expected)
    {
        using var shown = screen.Look();
        var differing =
            from x in Enumerable.Range(insideBox.Left, insideBox.Width)
            from y in Enumerable.Range(insideBox.Top, insideBox.Height)
            let green = shown.GetPixel(VirtualScreen.Bar + x, y).Green
            where !Neighbours(x, y).Any(near => Math.Abs(expected.GetPixel(near.X, near.Y).Green - green) <= PlainDifference)
            select x;
        return differing.Count() <= StrayPixels;
    }

    private static IEnumerable<(int X, int Y)> Neighbours(int x, int y) =>
        from dx in Enumerable.Range(-1, 3) from dy in Enumerable.Range(-1, 3) select (x + dx, y + dy);

    // The system may show the icon smaller than the art, and smooth and shade it as it likes: what counts is the likeness
    // of their rough pictures.
    private bool ShowsForIcon(string window, SKBitmap art)
    {
        using var shown = screen.IconOf(window);
        return shown is not null && Likeness(Rough(shown), Rough(art)) > IconLikeness;
    }

    private static double[] Rough(SKBitmap picture)
    {
        using var rough = new SKBitmap(new SKImageInfo(RoughSize, RoughSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(rough);
        using var image = SKImage.FromBitmap(picture);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(image, rough.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return [.. rough.Bytes.Where((_, index) => index % 4 != 3).Select(channel => (double)channel)];
    }

    /// <returns>1 for pictures that differ at most in brightness and contrast, about 0 for pictures that have nothing in
    /// common.</returns>
    private static double Likeness(double[] one, double[] other)
    {
        var (meanOne, meanOther) = (one.Average(), other.Average());
        var together = one.Zip(other, (a, b) => (a - meanOne) * (b - meanOther)).Sum();
        return together / Math.Sqrt(one.Sum(a => Math.Pow(a - meanOne, 2)) * other.Sum(b => Math.Pow(b - meanOther, 2)));
    }

    private void AssertEndedWellAndSaved()
    {
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(saves.FullName, "mewden.log")));
        Assert.True(HasSaved);
    }
}
