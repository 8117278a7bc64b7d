namespace Mewden.Game.Foundation;

/// <summary>The open save of one run: its tables in memory, and the moments at which they go to the disk.</summary>
/// <remarks>
/// The disk always holds the writes up to some moment, in the order in which they were made: a write that must be saved at
/// once takes every deferred one with it, so none ever overtakes another. All the writes of a frame go to the disk together,
/// and those of a step go to it together or not at all, whatever the frame in which the game is killed.
/// </remarks>
internal sealed class SaveStore
{
    private readonly Dictionary<string, SaveTable> tables = [];
    private readonly SaveWriter writer;
    private bool needSave;
    private readonly HashSet<SaveTable> inStep = [];
    private bool isInStep;
    private bool isStepImmediate;

    private SaveStore(SaveFile file, SaveContents contents)
    {
        writer = new SaveWriter(file, Snapshot);
        foreach (var (name, values) in contents)
        {
            tables[name] = new SaveTable(values, this);
        }

        FrameLoop.Add(FramePhase.Update, FlushIfAsked);
        FrameLoop.Add(FramePhase.Saving, writer.WriteChanges);
        App.Current.Closed.Add(() =>
        {
            Flush();
            writer.Finish();
            file.Dispose();
        });
    }

    public static SaveStore Open(string folder)
    {
        var file = new SaveFile(folder, new FileCipher(BuildSettings.SavePassPhrase));
        try
        {
            return new SaveStore(file, file.Read());
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public SaveTable Table(string name) =>
        tables.TryGetValue(name, out var table) ? table : tables[name] = new SaveTable([], this);

    public void RequestFlush() => needSave = true;

    public bool IsInStep => isInStep;

    /// <summary>Makes the writes one step: saved together when the last of them would be, or, if they throw, not at all.</summary>
    /// <remarks>A step begun within another is part of it.</remarks>
    public void InOneStep(Action writes)
    {
        if (isInStep)
        {
            writes();
            return;
        }

        (isInStep, isStepImmediate) = (true, false);
        try
        {
            writes();
        }
        catch
        {
            EndStep(table => table.UndoStep());
            throw;
        }

        if (EndStep(table => table.EndStep()))
        {
            Flush();
        }
    }

    /// <summary>Called by a table once it has laid a write over its saved values.</summary>
    public void Written(SaveTable table, bool immediately)
    {
        if (isInStep)
        {
            inStep.Add(table);
            isStepImmediate |= immediately;
        }
        else if (immediately)
        {
            Flush();
        }
    }

    /// <summary>Called by a table when a saved value has changed.</summary>
    public void Changed() => writer.MarkChanged();

    public void DropDeferred(string prefix) => NamesFrom(prefix).ForEach(name => tables[name].DropDeferred());

    public void Delete(string prefix) => NamesFrom(prefix).ForEach(name => tables.Remove(name));

    private List<string> NamesFrom(string prefix) =>
        [.. tables.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

    private bool EndStep(Action<SaveTable> end)
    {
        isInStep = false;
        foreach (var table in inStep)
        {
            end(table);
        }

        inStep.Clear();
        return isStepImmediate;
    }

    private void FlushIfAsked()
    {
        if (needSave)
        {
            needSave = false;
            Flush();
            Log.Warning("保存完毕");
        }
    }

    private void Flush()
    {
        foreach (var table in tables.Values)
        {
            table.Flush();
        }
    }

    private SaveContents Snapshot() => new(tables.Select(table => KeyValuePair.Create(table.Key, table.Value.Snapshot())));
}
