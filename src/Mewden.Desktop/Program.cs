/*
 * Reads the save folder from the command line and runs the game with it. The exit code is that of
 * DesktopHost.Run, or of Terminal.Fail if the arguments do not parse.
 */
using System.CommandLine;
using Mewden.Desktop;

var saveDirectory = new Option<string>("--save-dir")
{
    Description = "The folder for the save and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => SaveFolder.Default,
};
var command = new RootCommand("Mewden, a cosy puzzle game with a house full of cats.") { saveDirectory };
command.SetAction(given => DesktopHost.Run(new WindowOptions { SaveDirectory = given.GetRequiredValue(saveDirectory) }));

// Must come before anything is printed, help included.
Terminal.Attach();
var parsed = command.Parse(args);
return parsed.Errors is [var first, ..] ? Terminal.Fail($"{first.Message} See --help.") : parsed.Invoke();
