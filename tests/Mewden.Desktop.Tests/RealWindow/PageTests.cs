using System.Runtime.Versioning;

namespace Mewden.Desktop.Tests;

/// <summary>The pages that the game opens in the player's browser: here a stand-in, which notes what it was asked for.</summary>
[Trait("Needs", "Program")]
[SupportedOSPlatform("linux")]
public sealed class PageTests : IDisposable
{
    // Long enough for what a scene or a panel fades in to be there in full.
    private const float Settling = 1;

    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("mewden-");
    private readonly DirectoryInfo browser = Directory.CreateTempSubdirectory("mewden-browser-");
    private readonly VirtualScreen screen = new();

    private string Asked => Path.Combine(browser.FullName, "asked");

    public void Dispose()
    {
        screen.Dispose();
        saves.Delete(recursive: true);
        browser.Delete(recursive: true);
    }

    [LinuxFact]
    public void TheSettingsOpenThePrivacyPolicyInTheBrowser()
    {
        var (steps, opened) = WalkToThePrivacyButton(hasBrowser: true);
        opened.Dispose();

        using var game = new RunningProgram(RunningProgram.Game, screen.Display, BrowserOnPath(), "--save-dir", saves.FullName);
        screen.Fit(screen.FindWindowOf(game));
        foreach (var (point, before, what) in steps[..^1])
        {
            screen.Press(game, point, before, what);
            before.Dispose();
        }

        var (page, settings, _) = steps[^1];
        screen.WaitToShow(game, settings, "the settings");
        screen.DoUntil(game, VirtualScreen.ClickAt(page), () => File.Exists(Asked));
        settings.Dispose();

        Assert.Contains("privacy.html", File.ReadAllText(Asked));
    }

    [NativeLinuxFact]
    public void WithNothingToOpenPagesThePrivacyButtonSaysSoAndTheLogWarns()
    {
        var (steps, told) = WalkToThePrivacyButton(hasBrowser: false);

        // The folder of the stand-in browser is empty here, so the system finds no opener at all.
        var noOpener = new Dictionary<string, string?> { ["PATH"] = browser.FullName };
        using (var game = new RunningProgram(RunningProgram.Game, screen.Display, noOpener, "--save-dir", saves.FullName))
        {
            screen.Fit(screen.FindWindowOf(game));
            foreach (var (point, before, what) in steps)
            {
                screen.Press(game, point, before, what);
                before.Dispose();
            }

            screen.WaitToShow(game, told, "the line that no page can open");
            told.Dispose();
            game.AskToEnd();
            game.WaitForExit();
        }

        var log = File.ReadAllText(Path.Combine(saves.FullName, "mewden.log"));
        Assert.Contains("[WRN] No program opens", log);
        Assert.DoesNotContain("[ERR]", log);
    }

    /// <summary>
    /// The twin, on the same day, leaves a save through the tutorials, and finds the way from the house to the page. It gives
    /// each tap with what the screen shows before it, and what the screen shows after the last.
    /// </summary>
    private (List<(Vector2 Point, SKBitmap Before, string What)> Steps, SKBitmap After) WalkToThePrivacyButton(bool hasBrowser)
    {
        var steps = new List<(Vector2 Point, SKBitmap Before, string What)>();
        using var twin = new Player(new PlayerOptions
        {
            SaveDirectory = saves.FullName, Locale = "zh-TW", Now = DateTime.Now, HasBrowser = hasBrowser,
        });
        twin.EnterHouse();

        // Already signed up today, so that the window has no sign-up of its own to show on the list.
        twin.App.MakeCurrent();
        StatsManager.SetTodaySigned(true);
        void Step(SceneObject button)
        {
            twin.Wait(Settling);
            steps.Add((twin.Reach(button), twin.Look(), button.Path));
            twin.Tap(button);
        }

        Step(twin.Find<MewdenBottomPanel>().btnBackHome.Owner);
        twin.WaitForScene(MenuScenes.Normal);
        Step(twin.Find("Btn_Setting"));
        Step(twin.Find("Frame/Privacy"));
        twin.Wait(Settling);
        return (steps, twin.Look());
    }

    // Both Linux and Wine hand a page to the desktop's opener of files and links.
    private Dictionary<string, string?> BrowserOnPath()
    {
        var opener = Path.Combine(browser.FullName, "xdg-open");
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$@\" >> '{Asked}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return new() { ["PATH"] = $"{browser.FullName}:{Environment.GetEnvironmentVariable("PATH")}" };
    }
}
