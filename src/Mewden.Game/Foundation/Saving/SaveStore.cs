namespace Mewden.Game.Foundation;

/// <summary>The open save of one run: its tables in memory, and the moments at which they go to the disk.</summary>
internal sealed class SaveStore
{
    private readonly Dictionary<string, SaveTable> tables = [];
    private readonly SaveWriter writer;
    private bool needSave;

    private SaveStore(SaveFile file, SaveContents contents)
    {
        writer = new SaveWriter(file, Snapshot);
        foreach (var (name, values) in contents)
        {
            tables[name] = new SaveTable(values, writer.MarkChanged);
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
        tables.TryGetValue(name, out var table) ? table : tables[name] = new SaveTable([], writer.MarkChanged);

    public void RequestFlush() => needSave = true;

    public void DropDeferred(string prefix) => NamesFrom(prefix).ForEach(name => tables[name].DropDeferred());

    public void Delete(string prefix) => NamesFrom(prefix).ForEach(name => tables.Remove(name));

    private List<string> NamesFrom(string prefix) =>
        [.. tables.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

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
