using System.Text.RegularExpressions;

namespace Mewden.Game.Tests.Docs;

/// <summary>
/// The examples of docs/data.md resolve as the loader reads any document. One whose first line names its file is read in that
/// file's place; the others as a file of their own.
/// </summary>
public partial class DataExamplesTests
{
    // Those that stand for no whole document: the value of one component's field, whose paths name objects of a template
    // around it, and a form with its use, which names classes, a picture and a sound that the game does not have.
    private static readonly string[] fragments = ["Button:", "!Form", "form: Pet"];

    [GeneratedRegex("^```yaml\n(?<example>.*?)^```", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex Example { get; }

    public static TheoryData<string> Examples =>
    [
        .. Example.Matches(DocTable.Read("data.md").ReplaceLineEndings("\n")).Select(match => match.Groups["example"].Value)
            .Where(example => !fragments.Any(fragment => example.StartsWith(fragment, StringComparison.Ordinal))),
    ];

    [GeneratedRegex(@"\A[^\n]*#\s*(?<file>[\w/]+\.yaml)[ ]*\n")]
    private static partial Regex FileOf { get; }

    [Theory]
    [MemberData(nameof(Examples))]
    public void AnExampleResolvesWithoutAMistake(string example)
    {
        var file = FileOf.Match(example) is { Success: true } named ? named.Groups["file"].Value : "Example.yaml";
        var files = new Dictionary<string, string> { [file] = example };
        var content = new Content(Content.FindRoot(), [typeof(Launch).Assembly], files);
        using var reader = new Player(new PlayerOptions { Content = content, Start = () => { } });

        Assert.NotNull(Resolution.Of(Path.GetFileNameWithoutExtension(file)));
    }
}
