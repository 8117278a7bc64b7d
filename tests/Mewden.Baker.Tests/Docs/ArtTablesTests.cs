/*
 * Holds the tables and lists of art.md to what the art baker does, so a change to one without the
 * other fails. The document is cut up with Rows, Between and the patterns below. It is compared
 * with trial bakes on an Easel, with the shared part files, and with ReadIn, which searches the
 * baker's source for the attribute names it reads. The tests therefore need the repository's files
 * on disk, not only the built assemblies.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mewden.Baker.Art;
using Mewden.Baker.Tests.Art;
using static Mewden.Baker.Tests.Docs.Markdown;

namespace Mewden.Baker.Tests.Docs;

/// <summary>The rest of docs/art.md's tables and lists, held to the baker's code and to the shared parts.</summary>
public sealed partial class ArtTablesTests
{
    private static readonly string Art = Read("art.md");

    // A part's name in the parts table, then what it is said to take, if anything.
    [GeneratedRegex(@"(?<table>table )?`(?<name>[^`]+)`(?<takes> \([^()]*\))?")]
    private static partial Regex Listed { get; }

    [GeneratedRegex(@"\b(?<name>[a-z][a-z0-9-]*)=""")]
    private static partial Regex Written { get; }

    /// <summary>
    /// Matches only at the very start of a text: "&lt;svg size" gives svg.
    /// </summary>
    [GeneratedRegex(@"^<(?<name>[a-z]+)")]
    private static partial Regex Opening { get; }

    [Fact]
    public void TheFilesTableNamesEachRootThatIsBakedWithTheKeyThatOneOfTheGamesFilesHas()
    {
        var rows = Rows(Art, "Root").Select(row => (Root: Quoted.Match(row[0]).Groups[1].Value, Cells: row)).ToList();
        var library = Assert.Single(rows, row => row.Cells[0].Contains("data/art/parts/", StringComparison.Ordinal)).Root;
        // The library's row is set apart because its files give parts to other drawings and no
        // picture of their own.
        var baked = rows.Where(row => row.Root != library)
            .ToDictionary(row => row.Root, row => Quoted.Match(row.Cells[2]).Groups[1].Value);
        using var roots = new Easel();
        foreach (var name in Vocabulary.Names)
        {
            roots.Write($"roots/{name}", $"""<{name} size="4 4"/>""");
        }

        // Each known element was tried as a root, and only the refusal that speaks of what a file
        // begins with counts here; other mistakes in these bare probes are ignored.
        var refused = roots.Bake().Where(mistake => mistake.Contains("begins with", StringComparison.Ordinal)).ToList();
        var accepted = Vocabulary.Names
            .Where(name => !refused.Exists(mistake => mistake.Contains($"roots/{name}.svg", StringComparison.Ordinal)));
        Assert.Equal(accepted.Order(), baked.Keys.Select(ElementOf).Order());

        using var keys = new Easel();
        const string Dot = """<path box="0 0 9 9" fill="sky"/>""";
        var sprite = Regex.Match(Art, @"<sprite id=""(?<id>[^""]+)""").Groups["id"].Value;
        foreach (var (root, key) in baked)
        {
            var isSheet = ElementOf(root) == "sheet";
            // A sheet's key is its file, a slash and the sprite's id. With an id of "cup",
            // "props/cup" loses four characters and leaves "props".
            var file = isSheet ? key[..^(sprite.Length + 1)] : key;
            // For a root other than a sheet, the table's own text serves as the opening tag and
            // </svg> closes it, so the attributes shown there are baked too.
            keys.Write(file, isSheet ? $"""<sheet><sprite id="{sprite}">{Dot}</sprite></sheet>""" : $"{root}{Dot}</svg>");

            // The key must also belong to a real drawing of the game; Load throws when the file is
            // missing.
            var real = XDocument.Load(Path.Combine(Repository, "data", $"{file}.svg")).Root!;
            Assert.Equal(ElementOf(root), real.Name.LocalName);
            Assert.True(!isSheet || real.Elements("sprite").Any(element => element.Attribute("id")?.Value == sprite), key);
        }

        // The library's text from the table is the opening tag here. Its part must bake without a
        // mistake and, by the check on the index, add no picture.
        keys.Write("art/parts/probe", $"""{library}<part name="probe-dot">{Dot}</part></{ElementOf(library)}>""");
        Assert.Empty(keys.Bake());
        Assert.Equal(baked.Values.Order(), keys.Index.Keys.Order());
        Assert.All(PartFiles(), file => Assert.Equal(ElementOf(library), XDocument.Load(file).Root!.Name.LocalName));
    }

    [Fact]
    public void WhatAPictureTakesIsWhatTheBakerReadsOfAPicture()
    {
        // Names come from the Root column and from the passage on file names; repeats between the
        // two are dropped before comparing.
        var named = Attributes(string.Join(' ', Rows(Art, "Root").Select(row => row[0])))
            .Concat(Attributes(Between(Art, "A file whose name", "## ")));

        Assert.Equal(ReadIn("Elements/Sprites.cs").Order(), named.Distinct().Order());
    }

    [Fact]
    public void WhatMakesAShapeIsWhatTheBakerReadsOfAnOutline()
    {
        // The comparison goes both ways: a name missing from this passage fails, and so does one
        // that the outline code does not read.
        var named = Attributes(Between(Art, "A **shape**", "|"));

        Assert.Equal(ReadIn("Elements/Geometry.cs").Order(), named.Distinct().Order());
    }

    [Fact]
    public void EveryAttributeThatTheBakerReadsIsNamedInArt()
    {
        // An attribute counts as named if it is quoted, written with a value in a code block, or
        // covered by a family such as stroke-*.
        var quoted = Attributes(Art).ToHashSet();
        var written = CodeBlock.Matches(Art).SelectMany(block => Written.Matches(block.Value))
            .Select(match => match.Groups["name"].Value);
        var families = Quoted.Matches(CodeBlock.Replace(Art, "")).Select(span => span.Groups[1].Value)
            .Where(span => span.EndsWith("-*", StringComparison.Ordinal)).Select(span => span.TrimEnd('*')).ToList();

        // A family covers names by their beginning: "stroke-" takes in stroke-width, but not
        // stroke itself.
        var unnamed = ReadIn("").Except(quoted).Except(written)
            .Where(name => !families.Exists(family => name.StartsWith(family, StringComparison.Ordinal)));

        Assert.Equal([], unnamed);
    }

    [Fact]
    public void TheSharedPartsTableListsEachFileWithItsPartsAndTablesAndWhatTheyTake()
    {
        var rows = Rows(Between(Art, "## The shared parts", "## "), "File")
            .ToDictionary(row => Quoted.Match(row[0]).Groups[1].Value, row => Listed.Matches(row[1]).ToList());
        var files = PartFiles()
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => XDocument.Load(file).Root!.Elements().ToList());

        Assert.Equal(files.Keys.Order(), rows.Keys.Order());
        Assert.All(rows, row =>
        {
            var defined = files[row.Key];
            // Sorted but not made distinct, so a part listed twice fails the comparison.
            string[] Named(bool isTable) => [.. row.Value.Where(item => item.Groups["table"].Success == isTable)
                .Select(item => item.Groups["name"].Value).Order()];
            string[] Defined(string kind) => [.. defined.Where(element => element.Name.LocalName == kind)
                .Select(element => element.Attribute("name")!.Value).Order()];

            Assert.Equal(Defined("part"), Named(isTable: false));
            Assert.Equal(Defined("table"), Named(isTable: true));
            // This goes one way only: what the table says a part takes must be an attribute on its
            // definition, but a parameter may go unlisted.
            Assert.All(row.Value.Where(item => item.Groups["takes"].Success), item =>
            {
                var part = defined.Single(element => element.Attribute("name")?.Value == item.Groups["name"].Value);
                var parameters = part.Attributes().Select(attribute => attribute.Name.LocalName);
                Assert.Equal([], Attributes(item.Groups["takes"].Value).Except(parameters));
            });
        });
    }

    /// <summary>
    /// Gives an empty string when the text does not open with an element.
    /// </summary>
    private static string ElementOf(string span) => Opening.Match(span).Groups["name"].Value;

    private static IEnumerable<string> PartFiles() =>
        Directory.EnumerateFiles(Path.Combine(Repository, "data", "art", "parts"), "*.svg");

    // The names that the art baker's code, in one file or in all, reads from an element: the text given to one of an element's
    // readers, or to a helper that takes the element and the attribute's name.
    private static IEnumerable<string> ReadIn(string file)
    {
        // Readers are known by a first parameter that is a string called "name", so renaming that
        // parameter takes the method out of the search.
        var readers = typeof(Tag).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.GetParameters() is [{ Name: "name", ParameterType: var type }, ..] && type == typeof(string))
            .Select(method => method.Name);
        // Helpers are public static methods of the baker's assembly that take exactly a Tag and a
        // string, in that order.
        var helpers = typeof(Tag).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.GetParameters().Select(parameter => parameter.ParameterType)
                .SequenceEqual([typeof(Tag), typeof(string)]))
            .Select(method => method.Name);
        var (reader, helper) = (string.Join('|', readers.Distinct()), string.Join('|', helpers.Distinct()));
        // For a reader R and a helper H this finds R("size"), R<int>("size") and H(tag, "size").
        // The attribute's name has to stand as literal text in the call to be found.
        var call = new Regex($@"\b(?:(?:{reader})(?:<[^()]*>)?\(|(?:{helper})\(\w+, )""(?<name>[^""]+)""");
        var folder = Path.Combine(Repository, "tools", "Mewden.Baker", "Art");
        var sources = file == ""
            ? Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            : [Path.Combine(folder, file)];
        var names = sources.SelectMany(source => call.Matches(File.ReadAllText(source)))
            .Select(match => match.Groups["name"].Value).Distinct().ToList();
        // With no names found, a check that only looks for leftovers would pass without comparing
        // anything.
        Assert.NotEmpty(names);
        return names;
    }
}
