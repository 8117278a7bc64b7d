namespace Mewden.Desktop.Tests;

/// <summary>
/// Films the real program through every kind of scene change, and holds that each picture shows the loading mask, the
/// old scene or the new one, never a screen of one colour. A scripted twin on a copy of the save goes the same way, and
/// tells where to click and what the window should show before each click.
/// </summary>
[Trait("Needs", "Program")]
public sealed class SceneChangeTests : IDisposable
{
    // Long enough for what a scene or a panel fades in to be there in full.
    private const float Settling = 1;

    private static readonly SKRectI playArea = SKRectI.Create(VirtualScreen.Bar, 0, Screen.Width, Screen.Height);
    private static readonly DateTime today = DateTime.Now;

    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("mewden-");
    private readonly VirtualScreen screen = new();
    private Player twin = null!;
    private RunningProgram game = null!;
    private Film film = null!;

    public void Dispose()
    {
        film?.Dispose();
        game?.Dispose();
        twin?.Dispose();
        screen.Dispose();
        saves.Delete(recursive: true);
    }

    [LinuxFact]
    public void TheIntroGoesIntoTheHouseWithoutABlankPicture()
    {
        Start(twinSave: null);
        twin.WaitForScene("FirstEnter");
        film.Scene = "the house";
        twin.WaitForScene(MenuScenes.House);

        AssertFilmedWell();
    }

    [LinuxFact]
    public void EveryKindOfSceneChangeShowsAPictureAtEveryMoment()
    {
        var twinSave = Directory.CreateDirectory(Path.Combine(saves.FullName, "twin")).FullName;
        PrepareSave(saves.FullName);
        PrepareSave(twinSave);
        Start(twinSave);
        GoTo(MenuScenes.House, () => { });
        GoTo("MewdenGacha", () => Press("Row/Draw"));
        GoTo(MenuScenes.House, () => Press("GachaControls/Back"));
        GoTo(MenuScenes.FindingHome, () => Press("Row/Levels"));
        GoTo(MenuScenes.Normal, () => Press("Normal"));
        PlayFirstLevel(MenuScenes.FindingHome);
        GoTo(MenuScenes.BigScenes, () => Press("BigScenes"));
        PlayFirstLevel(MenuScenes.BigScenes);
        GoTo(MenuScenes.FindingHome, () => Press("ListTopPanel/Back"));
        GoTo(MenuScenes.DiffHome, () => Press("TabBar/Diff"));
        PlayFirstLevel(MenuScenes.DiffHome);
        GoTo(MenuScenes.PuzzleHome, () => Press("TabBar/Puzzle"));
        PlayFirstLevel(MenuScenes.PuzzleHome);
        GoTo(MenuScenes.TargetHome, () => Press("TabBar/Target"));
        GoTo(MenuScenes.House, () => Press("TabBar/House"));

        AssertFilmedWell();
    }

    // Tutorials done, every mode and level open, keys to spare, and today's gifts taken, so that no page pops up.
    private static void PrepareSave(string folder)
    {
        using var player = new Player(new PlayerOptions { Now = today, SaveDirectory = folder });
        player.StayOnBlankScreen();
        player.FinishTutorials();
        player.UnlockEverything();
        StatsManager.SetTodaySigned(true);
        player.Give(ItemType.Key, 99);
        player.Quit();
    }

    private void Start(string? twinSave)
    {
        twin = new Player(new PlayerOptions { Locale = "zh-TW", Now = today, SaveDirectory = twinSave });
        game = new RunningProgram(RunningProgram.Game, screen.Display, "--save-dir", saves.FullName);
        FillTheScreen();
        film = new Film(screen, playArea);
    }

    private void FillTheScreen() => screen.Fit(screen.FindWindowOf(game));

    /// <summary>Changes scene in the window and the twin, and waits for the twin to have arrived.</summary>
    private void GoTo(string scene, Action change)
    {
        change();
        film.Scene = scene;
        twin.WaitForScene(scene);
    }

    /// <summary>Enters the first level of a list through its cell, and leaves by the top bar's back button.</summary>
    private void PlayFirstLevel(string home)
    {
        var list = twin.SceneName!;
        Press(twin.FindAll<LevelCell>().First(cell => twin.SpotOn(cell.Owner) is not null).Owner);
        twin.Wait(1);
        if (twin.Sees("BeforeGameStartPanel"))
        {
            Press("BeforeGameStartPanel/Frame/Decline");
        }

        twin.WaitUntil(() => twin.SceneName != list);
        film.Scene = twin.SceneName!;
        twin.WaitForScene(twin.SceneName!);
        GoTo(home, () => Press(twin.Find<LevelTopBar>().backButton.Owner));
    }

    private void Press(string name) => Press(twin.Find(name));

    private void Press(SceneObject button)
    {
        var point = twin.Reach(button);
        twin.Wait(Settling);
        using var before = twin.Look();
        twin.TapAt(point);
        screen.Press(game, point, before, button.Path);
    }

    private void AssertFilmedWell()
    {
        using (var expected = twin.Look())
        {
            screen.WaitToShow(game, expected, twin.SceneName!);
        }

        var flat = film.Stop();
        Assert.True(flat.Count == 0, $"The screen was of one colour at:\n{string.Join('\n', flat)}");
    }
}
