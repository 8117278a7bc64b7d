/*
 * Holds the tables of art.md and sounds.md to the baker's own lists and to what it accepts.
 * Element and field names are compared as sets, while attributes are tried in a real bake and note
 * marks in real calls to ScoreReader.Read. An attribute added to the table also needs a value in
 * Probes, or its test fails with a request for one.
 */
using System.Text.RegularExpressions;
using Mewden.Baker.Art;
using Mewden.Baker.Sounds;
using Mewden.Baker.Sounds.Scores;
using Mewden.Baker.Tests.Art;
using static Mewden.Baker.Tests.Docs.Markdown;

namespace Mewden.Baker.Tests.Docs;

/// <summary>The tables of docs/art.md and docs/sounds.md, held to the baker's own lists.</summary>
public sealed partial class BakerDocsTests
{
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

    /// <summary>
    /// Finds opening tags only, since a closing tag has a slash after its bracket.
    /// </summary>
    [GeneratedRegex(@"<(?<name>[a-z]+)")]
    private static partial Regex Element { get; }

    [Fact]
    public void ArtNamesEveryElementInTextOrExampleAndItsElementTableOnlyElementsThatExist()
    {
        var document = Read("art.md");
        // Code blocks are cut out before quoted words are collected, but Element then searches the
        // whole document, so an element shown only in an example still counts as named.
        var named = Quoted.Matches(CodeBlock.Replace(document, "")).SelectMany(span => span.Groups[1].Value.Split(' '))
            .Select(word => word.TrimStart('<').TrimEnd('>'))
            .Concat(Element.Matches(document).Select(match => match.Groups["name"].Value)).ToHashSet();
        var tabled = Rows(document, "Element").SelectMany(row => Element.Matches(row[0])).Select(match => match.Groups["name"].Value);

        // The two checks run in opposite directions: each known element must be named somewhere,
        // and each element in the table must be known.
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
            // The shape gets a fill of its own except when fill is being tried, because XML does
            // not allow the same attribute twice on an element.
            var fill = attribute == "fill" ? "" : """fill="cream" """;
            easel.Write($"probe/{attribute}", $"""<svg size="40 40"><path box="0 0 20 20" {fill}{attribute}="{value}"/></svg>""");
        }

        Assert.Empty(easel.Bake());
        // An empty list would leave nothing to bake and so no mistakes; this shows that the table
        // was really read.
        Assert.Contains("at", named);
    }

    [Fact]
    public void TheTableOfAScoresFieldsNamesEachFieldWithItsDefault()
    {
        var rows = Rows(Read("sounds.md"), "Field");
        var fields = ScoreReader.ScoreFields.Concat(ScoreReader.TrackFields).ToHashSet();
        // One row may name several fields, paired in order with the defaults in its third cell.
        // The empty strings keep Zip from dropping fields without a default: three names with "1,
        // 2" give 1, 2 and "".
        var table = rows.SelectMany(row => Quoted.Matches(row[0]).Select(match => match.Groups[1].Value)
            .Zip(row[2].Split(", ").Concat(Enumerable.Repeat("", 9)), (field, given) => (field, given))).ToList();

        Assert.Empty(table.Select(row => row.field).Except(fields));
        // These three fields may be missing from the table; any other that the reader knows must
        // be there.
        Assert.Empty(fields.Except(table.Select(row => row.field)).Except(["tracks", "instrument", "notes"]));
        // A default that is not a number becomes null, which matches only a field that has no
        // entry in Defaults.
        Assert.All(table, row => Assert.Equal(
            double.TryParse(row.given, out var value) ? value : null,
            ScoreReader.Defaults.TryGetValue(row.field, out var used) ? used : (double?)null));
    }

    [Fact]
    public void TheTableOfWhatNotesHoldShowsEveryMarkThatTheScoreReaderTakes()
    {
        // A bar inside a Markdown table cell is written with a backslash, which is taken off
        // before the example is tried.
        var examples = Rows(Read("sounds.md"), "In `notes`")
            .SelectMany(row => Quoted.Matches(row[0].Replace(@"\|", "|")).Select(span => span.Groups[1].Value)).ToList();
        var file = Path.GetTempFileName();
        try
        {
            // Every step ends a bar, and there is a pattern to call.
            bool Takes(string word)
            {
                File.WriteAllText(file, $"""
                    tempo: 100
                    bar: 1
                    patterns:
                      name: C4
                    tracks:
                      - instrument: bell
                        steps: 1
                        notes: |
                          C4 {word}

                    """);
                // Only a ScoreException counts as a refusal; any other exception escapes and fails
                // the test.
                try
                {
                    ScoreReader.Read(file);
                    return true;
                }
                catch (ScoreException)
                {
                    return false;
                }
            }

            // Each printable mark, alone and at each place in a note where the reader might take it.
            string[] Places(char mark) =>
                [$"{mark}", $"C4{mark}", $"{mark}C4", $"C{mark}4", $"C4{mark}E4", $"C4{mark}2", $"{mark}name"];
            // From '!' to '~' there are 126 - 33 + 1 = 94 characters. Letters and digits are left
            // out, and a mark counts as taken if the reader accepts it in at least one place.
            var taken = Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code)
                .Where(mark => !char.IsLetterOrDigit(mark) && Places(mark).Any(Takes));

            // First each example must be readable, then each mark that the reader takes must
            // appear in some example.
            Assert.All(examples, example => Assert.True(Takes(example), $"The score reader does not take '{example}'."));
            Assert.Equal([], taken.Where(mark => !examples.Exists(example => example.Contains(mark))));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
