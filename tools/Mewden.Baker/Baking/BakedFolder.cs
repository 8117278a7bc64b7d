using System.Collections.Concurrent;
using System.Text.Json;
using Mewden.Engine.Drawing;

namespace Mewden.Baker.Baking;

/// <summary>The folder that the game reads, with a ledger of which recipe made which of its files.</summary>
internal sealed class BakedFolder(string folder)
{
    private const string LedgerFile = ".ledger.json";
    private const string ReceiptFile = ".receipt";

    private readonly Lazy<Dictionary<string, Entry>> before = new(() => ReadLedger(Path.Combine(folder, LedgerFile)));
    private readonly ConcurrentDictionary<string, Entry> after = new();

    /// <summary>Whether the last bake saw the sources as they are now, and all that it made is still there.</summary>
    public bool IsCurrent(string sources) => Exists(ReceiptFile)
        && File.ReadAllLines(PathOf(ReceiptFile)) is [var seen, .. var files]
        && seen == sources && files.All(Exists);

    /// <summary>Keeps what an earlier bake made of the recipe, if that is all still there.</summary>
    public bool TryKeep(string hash) =>
        before.Value.TryGetValue(hash, out var entry) && entry.Files.All(Exists) && after.TryAdd(hash, entry);

    public void Put(string hash, Batch batch)
    {
        // Until the bake is finished, neither of these tells the truth.
        File.Delete(PathOf(LedgerFile));
        File.Delete(PathOf(ReceiptFile));
        foreach (var (path, content) in batch.Files)
        {
            AtomicFile.Write(PathOf(path), content);
        }

        after[hash] = new([.. batch.Files.Keys], batch.Pictures);
    }

    public IEnumerable<string> ContestedKeys() => after.Values
        .SelectMany(entry => entry.Pictures.Keys)
        .CountBy(key => key)
        .Where(uses => uses.Value > 1)
        .Select(uses => uses.Key);

    /// <summary>Writes the index and removes whatever no recipe made.</summary>
    /// <param name="sources">The state of the sources, or null if some could not be baked.</param>
    public void Finish(string? sources)
    {
        var pictures = after.Values.SelectMany(entry => entry.Pictures).DistinctBy(picture => picture.Key);
        WriteIfChanged(PictureInfo.IndexFile, pictures);
        WriteIfChanged(LedgerFile, after);
        string[] files = [PictureInfo.IndexFile, LedgerFile, .. after.Values.SelectMany(entry => entry.Files)];
        Sweep(folder, [.. files.Select(PathOf)]);
        if (sources is not null)
        {
            File.WriteAllLines(PathOf(ReceiptFile), [sources, .. files]);
        }
    }

    private static Dictionary<string, Entry> ReadLedger(string path) => File.Exists(path)
        ? JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(path), PictureInfo.JsonOptions)!
        : [];

    private static void Sweep(string folder, HashSet<string> wanted)
    {
        foreach (var file in Directory.GetFiles(folder).Where(file => !wanted.Contains(Path.GetFullPath(file))))
        {
            File.Delete(file);
        }

        foreach (var inner in Directory.GetDirectories(folder))
        {
            Sweep(inner, wanted);
            if (!Directory.EnumerateFileSystemEntries(inner).Any())
            {
                Directory.Delete(inner);
            }
        }
    }

    private void WriteIfChanged<T>(string file, IEnumerable<KeyValuePair<string, T>> entries)
    {
        var sorted = new SortedDictionary<string, T>(entries.ToDictionary(), StringComparer.Ordinal);
        var json = JsonSerializer.SerializeToUtf8Bytes(sorted, PictureInfo.JsonOptions);
        if (!Exists(file) || !File.ReadAllBytes(PathOf(file)).SequenceEqual(json))
        {
            AtomicFile.Write(PathOf(file), json);
        }
    }

    private bool Exists(string file) => File.Exists(PathOf(file));

    private string PathOf(string file) => Path.GetFullPath(file, folder);

    private sealed record Entry(string[] Files, Dictionary<string, PictureInfo> Pictures);
}
