using System.Text.RegularExpressions;
using Mewden.Baker.Art;
using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Tests.Docs;

/// <summary>The tables of docs/art.md and docs/sounds.md, held to the baker's own lists.</summary>
public sealed partial class BakerDocsTests
{
    [GeneratedRegex(@"`([^`]+)`")]
    private static partial Regex Quoted { get; }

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
