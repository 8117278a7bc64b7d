namespace Mewden.Engine.Data;

/// <summary>An asset that has been read, with the assets that it refers to and the mistakes found in it.</summary>
internal sealed class LibraryEntry(string name, object asset)
{
    private readonly HashSet<LibraryEntry> references = [];

    public string Name => name;

    public object Asset => asset;

    public List<DataError> Errors { get; } = [];

    /// <returns>The other entry's asset.</returns>
    public object Refer(LibraryEntry other)
    {
        references.Add(other);
        return other.Asset;
    }

    /// <summary>This entry and all that it leads to.</summary>
    public HashSet<LibraryEntry> Closure()
    {
        var found = new HashSet<LibraryEntry> { this };
        var pending = new Stack<LibraryEntry>(found);
        while (pending.TryPop(out var next))
        {
            foreach (var reference in next.references.Where(found.Add))
            {
                pending.Push(reference);
            }
        }

        return found;
    }
}
