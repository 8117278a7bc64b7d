/*
 * Loads each SVG under the data folder at construction and indexes the library's definitions by
 * name. Included then finds drawings by key, while Parts and Tables serve lookups by name. The
 * dictionaries are filled only in the constructor, so later readers on several threads need no
 * lock. Mistakes in the library gather in LibraryProblems instead of stopping the load.
 */
using System.Xml.Linq;

namespace Mewden.Baker.Art;

/// <summary>All the art under the data folder, with the library's parts and tables by name.</summary>
internal sealed class Studio
{
    private readonly Dictionary<string, ArtFile> files;
    private readonly Dictionary<string, XElement> parts = [];
    private readonly Dictionary<string, XElement> tables = [];

    public Studio(string dataFolder, Supplies supplies)
    {
        Supplies = supplies;
        // Sorting keeps the order in which definitions are met, and so which of two namesakes
        // wins, from depending on the file system.
        files = Directory.EnumerateFiles(dataFolder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => new ArtFile(dataFolder, path))
            .ToDictionary(file => file.Key);
        foreach (var file in files.Values.Where(file => file.IsLibrary))
        {
            file.ReportSyntaxError(LibraryProblems);
            foreach (var definition in file.Root?.Elements() ?? [])
            {
                Define(definition);
            }
        }
    }

    public Supplies Supplies { get; }

    public Problems LibraryProblems { get; } = new();

    public IEnumerable<ArtFile> Files => files.Values;

    public IReadOnlyDictionary<string, XElement> Parts => parts;

    public IReadOnlyDictionary<string, XElement> Tables => tables;

    /// <summary>The drawing that an include names: a neighbour of its own file, or else any key.</summary>
    public ArtFile? Included(XElement include)
    {
        // For src "barn" in art/scenes/farm this tries "art/scenes/barn" and then "barn". The src
        // therefore has no extension. A key without a slash has an empty folder, and the result is
        // null if neither key exists.
        var source = include.Attribute("src")?.Value ?? "";
        var key = ArtFile.Of(include).Key;
        return files.GetValueOrDefault(key[..(key.LastIndexOf('/') + 1)] + source) ?? files.GetValueOrDefault(source);
    }

    /// <summary>
    /// The first definition of a name stays and later ones are reported. Parts are used as element
    /// names, so they may not take a built-in one; tables are found by words in attributes and are
    /// exempt from that check.
    /// </summary>
    private void Define(XElement definition)
    {
        var kind = definition.Name.LocalName switch { "part" => parts, "table" => tables, _ => null };
        if (kind is null || definition.Attribute("name")?.Value is not { } name)
        {
            LibraryProblems.Add(definition, "a library holds only <part name> and <table name>");
        }
        else if (kind == parts && Vocabulary.Find(name) is not null)
        {
            LibraryProblems.Add(definition, $"'{name}' is a built-in element");
        }
        else if (!kind.TryAdd(name, definition))
        {
            LibraryProblems.Add(definition, $"'{name}' is already defined at {Problems.Locate(kind[name])}");
        }
    }
}
