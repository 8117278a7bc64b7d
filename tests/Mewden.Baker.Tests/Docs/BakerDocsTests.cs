using System.Text.RegularExpressions;
using Mewden.Baker.Art;
using Mewden.Baker.Sounds.Scores;
using Mewden.Baker.Tests.Art;

namespace Mewden.Baker.Tests.Docs;

/// <summary>The tables of docs/art.md and docs/sounds.md, held to the baker's own lists.</summary>
public sealed partial class BakerDocsTests
{
    [GeneratedRegex(@"`([^`]+)`")]
    private static partial Regex Quoted { get; }

    // A value to try for each attribute that art.md says any element may have.
    private static readonly Dictionary<string, string> Probes = new()
    {
        ["at"] = "4 6", ["rotate"] = "30", ["scale"] = "1.5", ["flip"] = "1", ["transform"] = "translate(2 2)",
        ["fill"] = "cream", ["stroke"] = "white 2", ["dash"] = "6 4", ["fill-opacity"] = ".5", ["opacity"] = ".5",
        ["if"] = "{1}", ["tint"] = ".1", ["hue"] = "120", ["saturate"] = ".5", ["recolor"] = "sky", ["drop"] = "3 4",
        ["edge"] = "#7A4A2C 3", ["ghost"] = "1",
    };

    // The name of an attribute, not a family of them such as stroke-*, nor a value given alone.
    [GeneratedRegex(@"^(?<name>[a-z][a-z-]*)(=|$)")]
    private static partial Regex Attribute { get; }

    [GeneratedRegex("```.*?```", RegexOptions.Singleline)]
    private static partial Regex CodeBlock { get; }

    [GeneratedRegex(@"<(?<name>[a-z]+)")]
    private static partial Regex Element { get; }

    [Fact]
    public void ArtNamesEveryElementInTextOrExampleAndItsElementTableOnlyElementsThatExist()
    {
        var document = Read("art.md");
        var named = Quoted.Matches(CodeBlock.Replace(document, "")).SelectMany(span => span.Groups[1].Value.Split(' '))
            .Select(word => word.TrimStart('<').TrimEnd('>'))
            .Concat(Element.Matches(document).Select(match => match.Groups["name"].Value)).ToHashSet();
        var tabled = Rows(document, "Element").SelectMany(row => Element.Matches(row[0])).Select(match => match.Groups["name"].Value);

        Assert.Empty(Vocabulary.Names.Except(named));
        Assert.Empty(tabled.Except(Vocabulary.Names));
    }

    [Fact]
    public void EachAttributeThatAnyElementMayHaveIsTakenByTheBaker()
    {
        var named = Rows(Read("art.md"), "Attribute").SelectMany(row => Quoted.Matches(row[0]))
            .Select(match => Attribute.Match(match.Groups[1].Value)).Where(match => match.Success)
            .Select(match => match.Groups["name"].Value).Distinct().ToList();
        using var easel = new Easel();
        foreach (var attribute in named)
        {
            var value = Probes.GetValueOrDefault(attribute) ?? throw new Xunit.Sdk.XunitException($"Give {attribute} a value to try.");
            var fill = attribute == "fill" ? "" : """fill="cream" """;
            easel.Write($"probe/{attribute}", $"""<svg size="40 40"><path box="0 0 20 20" {fill}{attribute}="{value}"/></svg>""");
        }

        Assert.Empty(easel.Bake());
        Assert.Contains("at", named);
    }

    [Fact]
    public void TheTableOfAScoresFieldsNamesEachFieldWithItsDefault()
    {
        var rows = Rows(Read("sounds.md"), "Field");
        var fields = ScoreReader.ScoreFields.Concat(ScoreReader.TrackFields).ToHashSet();
        var table = rows.SelectMany(row => Quoted.Matches(row[0]).Select(match => match.Groups[1].Value)
            .Zip(row[2].Split(", ").Concat(Enumerable.Repeat("", 9)), (field, given) => (field, given))).ToList();

        Assert.Empty(table.Select(row => row.field).Except(fields));
        Assert.Empty(fields.Except(table.Select(row => row.field)).Except(["tracks", "instrument", "notes"]));
        Assert.All(table, row => Assert.Equal(
            double.TryParse(row.given, out var value) ? value : null,
            ScoreReader.Defaults.TryGetValue(row.field, out var used) ? used : (double?)null));
    }

    private static string Read(string document)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mewden.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return File.ReadAllText(Path.Combine(folder.FullName, "docs", document));
    }

    // The rows under the heading that starts so, each cut into its cells.
    private static List<string[]> Rows(string document, string firstHeading)
    {
        var lines = document.Split('\n').Select(line => line.Trim()).ToList();
        var heading = lines.FindIndex(line => line.StartsWith($"| {firstHeading} |", StringComparison.Ordinal));
        Assert.True(heading >= 0, $"There is no table headed \"{firstHeading}\".");
        return [.. lines.Skip(heading + 2).TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Trim('|').Split(" | ").Select(cell => cell.Trim()).ToArray())];
    }
}
