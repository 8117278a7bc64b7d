using R3;

namespace Mewden.Game.Scenes;

/// <summary>Runs commands, which are deferred operations, one after another on numbered lines that last for the run.</summary>
public static partial class CommandHandler
{
    private static readonly PerApp<OrderedDictionary<int, CommandQueueProperty>> ActionQueueDic = new(() => []);
    private static readonly PerApp<Dictionary<string, Observable<Unit>>> ReplaceCommandDic = new(() => []);

    public enum ExecuteType
    {
        AddToQueue,

        /// <summary>Dropped unless the line is empty.</summary>
        NotExecuteWhenActionExist,

        /// <summary>Runs straight after the command that is running.</summary>
        CutInQueue,

        /// <summary>Runs at once, beside the line.</summary>
        FreeAction,
    }

    /// <param name="CommandTitle">If a replacement is registered under this title, that runs instead.</param>
    public static void ExecuteCommand(Observable<Unit> command,
        ExecuteType executeType = ExecuteType.AddToQueue, string CommandTitle = "", int QueueLine = 0) =>
        Line(QueueLine).Take(ReplaceCommandDic.Value.GetValueOrDefault(CommandTitle, command), executeType);

    /// <summary>Takes the first idle line, or a new one.</summary>
    public static void ExecuteCommandInFreeQueue(
        Observable<Unit> command, ExecuteType executeType = ExecuteType.AddToQueue, string CommandTitle = "")
    {
        var unused = ActionQueueDic.Value.Keys.DefaultIfEmpty(-1).Max() + 1;
        var free = ActionQueueDic.Value.Where(line => line.Value.IsIdle).Select(line => line.Key).FirstOrDefault(unused);
        ExecuteCommand(command, executeType, CommandTitle, free);
    }

    public static void CreateQueue(int i) => ActionQueueDic.Value.TryAdd(i, new CommandQueueProperty());

    /// <summary>Cancels and drops the running command; the others wait for <see cref="Resume"/>.</summary>
    public static void Suspend(int QueueLine) => Line(QueueLine).SetSuspended(true);

    public static void Resume(int QueueLine) => Line(QueueLine).SetSuspended(false);

    /// <summary>Several replacements under one title run together.</summary>
    public static void AddReplacementCommand(string ID, Observable<Unit> command) =>
        ReplaceCommandDic.Value[ID] =
            ReplaceCommandDic.Value.GetValueOrDefault(ID)?.Zip(command, (_, _) => Unit.Default) ?? command;

    /// <summary>Drops every replacement under that title.</summary>
    public static void DropReplacementCommand(string ID) => ReplaceCommandDic.Value.Remove(ID);

    private static CommandQueueProperty Line(int number)
    {
        CreateQueue(number);
        return ActionQueueDic.Value[number];
    }
}
