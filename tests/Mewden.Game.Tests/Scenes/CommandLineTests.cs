/*
 * Checks the order in which `CommandHandler` runs its commands. `Command` makes observables that
 * finish only when the test completes their subject, so each test decides when the line moves on.
 * `Started` then gives the names in the order they began.
 */
using R3;

namespace Mewden.Game.Tests.Scenes;

public sealed class CommandLineTests : IDisposable
{
    private readonly Player player = new(new PlayerOptions { Start = () => { } });
    private readonly Dictionary<string, Subject<Unit>> started = [];

    private string Started => string.Concat(started.Keys);

    public void Dispose() => player.Dispose();

    [Fact]
    public void ALineRunsOneCommandAtATimeAndGetsPastAFailure()
    {
        CommandHandler.ExecuteCommand(Command("a"));
        CommandHandler.ExecuteCommand(Command("b"));
        CommandHandler.ExecuteCommand(Command("c"), CommandHandler.ExecuteType.CutInQueue);
        CommandHandler.ExecuteCommand(Command("d"), CommandHandler.ExecuteType.NotExecuteWhenActionExist);
        CommandHandler.ExecuteCommand(Command("e"), CommandHandler.ExecuteType.FreeAction);
        CommandHandler.ExecuteCommandInFreeQueue(Command("f"));
        // `a` holds the line, with `c` cut in before `b`. `d` is dropped because something is
        // running, while `e` and `f` do not wait.
        Assert.Equal("aef", Started);

        started["a"].OnCompleted();
        Assert.Single(player.ErrorsDuring(() => started["c"].OnCompleted(new InvalidOperationException())));
        started["b"].OnCompleted();
        Assert.Equal("aefcb", Started);
    }

    [Fact]
    public void SuspendingDropsTheRunningCommandAndATitleCanBeReplaced()
    {
        CommandHandler.AddReplacementCommand("title", Command("r"));
        CommandHandler.ExecuteCommandInFreeQueue(Command("a"));
        CommandHandler.Suspend(0);
        // This completes at once on resuming, so the line moves on to the titled command, where
        // `r` runs instead of `b`.
        CommandHandler.ExecuteCommand(Observable.Empty<Unit>());
        CommandHandler.ExecuteCommand(Command("b"), CommandTitle: "title");
        Assert.Equal("a", Started);

        CommandHandler.Resume(0);
        Assert.Equal("ar", Started);
    }

    /// <summary>
    /// `Defer` records the name on subscription, not when the command is queued.
    /// </summary>
    private Observable<Unit> Command(string name) => Observable.Defer(() => started[name] = new Subject<Unit>());
}
