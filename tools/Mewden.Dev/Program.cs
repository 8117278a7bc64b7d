/*
 * Hands the arguments to the subcommand that they name, and passes its exit code on to the shell.
 */
using System.CommandLine;
using Mewden.Dev;
using Mewden.Dev.Bench;
using Mewden.Dev.Publishing;
using Mewden.Dev.Shots;

var commands = new RootCommand("Mewden's developer commands.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    MonkeyCommand.Create(),
    PlayCommand.Create(),
    PublishCommand.Create(),
    ResolveCommand.Create(),
    ShotsCommand.Create(),
    ShowCommand.Create(),
};
return commands.Parse(args).Invoke();
