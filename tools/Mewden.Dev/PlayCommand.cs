using System.CommandLine;
using Mewden.Desktop;

namespace Mewden.Dev;

/// <summary>Opens the window on one scene, with a scratch save that a scripted player has prepared.</summary>
internal static class PlayCommand
{
    private const int Plenty = 9999;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var command = new Command("play", "Open the window on one scene, with a scratch save and everything unlocked.") { scene };
        command.SetAction(given => Run(given.GetRequiredValue(scene)));
        return command;
    }

    private static int Run(string scene)
    {
        using var player = new Player(new PlayerOptions { Now = DateTime.Now });
        player.StayOnBlankScreen();
        if (!SceneManagementSystem.sceneDic.ContainsKey(scene))
        {
            var known = string.Join(' ', SceneManagementSystem.sceneDic.Keys.Order());
            Console.Error.WriteLine($"There is no scene \"{scene}\". These exist: {known}");
            return 1;
        }

        OpenEverything(player);
        player.Quit();
        return DesktopHost.Run(new WindowOptions { SaveDirectory = player.SaveDirectory, Start = () => StartIn(scene) });
    }

    /// <summary>Finishes the tutorials, unlocks every mode and level, and gives plenty of everything.</summary>
    public static void OpenEverything(Player player)
    {
        player.FinishTutorials();
        player.UnlockEverything();
        foreach (var item in Enum.GetValues<ItemType>().Except([ItemType.Null]))
        {
            player.Give(item, Plenty);
        }
    }

    private static void StartIn(string scene)
    {
        Launch.Run();
        Timers.When(
            null,
            () => SceneManagementSystem.PlacedScene is not null && AddressableSystem.PersistentAssetsAreLoaded,
            () => Timers.NextFrame(null, () => GoTo(scene)));
    }

    private static void GoTo(string scene)
    {
        // A level is entered by way of its title, which keeps its stars.
        Assets.NamesOf<LevelTitleInfo>().Select(Assets.Read<LevelTitleInfo>)
            .FirstOrDefault(title => title.levelSceneName == scene)?.EnterLevel();
        SceneManagementSystem.EnterScene(scene);
        if (SceneManagementSystem.CurrentScene != SceneManagementSystem.PlacedScene)
        {
            // Left alone, the title screen would go on to the house.
            Scene.AllObjects.First(candidate => candidate.TryGet<LoadingScreenCheck>() is not null).Destroy();
        }
    }
}
