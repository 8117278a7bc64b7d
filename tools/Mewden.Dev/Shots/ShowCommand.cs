/*
 * Starts a player with only the save set up, loads the language table, puts the template on a
 * canvas or straight into the world, and saves what is then drawn.
 */
using System.CommandLine;

namespace Mewden.Dev.Shots;

/// <summary>Draws one template by itself, for work on its look.</summary>
internal static class ShowCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("TEMPLATE");
        var file = new Argument<string>("PNG");
        var world = new Option<bool>("--world") { Description = "Place it in the world instead of on a canvas." };
        var command = new Command("show", "Write a PNG of one template, without starting the game.") { name, file, world };
        command.SetAction(given => Run(given.GetRequiredValue(name), given.GetRequiredValue(file), given.GetValue(world)));
        return command;
    }

    private static void Run(string name, string file, bool inWorld)
    {
        using var player = new Player(new PlayerOptions { Start = SaveHandler.Initialize });
        LanguageManager.LoadLgConfig();
        // The table is waited for so that it is there before the template is created.
        player.WaitUntil(() => LanguageManager.currentLanguageTable is not null);
        // A null parent leaves the template at the root of the scene.
        var parent = inWorld ? null : new SceneObject("Canvas").Add<Canvas>().Owner;
        Assets.Read<Template>(name).Instantiate(parent).SetActive(true);
        player.Wait(1);
        player.SavePicture(file);
    }
}
