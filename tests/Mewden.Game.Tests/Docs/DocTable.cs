using System.Text.RegularExpressions;

namespace Mewden.Game.Tests.Docs;

/// <summary>A table of one of the documents in docs/, found by the first cell of its heading row.</summary>
internal sealed partial class DocTable
{
    private DocTable(IReadOnlyList<string[]> rows) => Rows = rows;

    /// <summary>Its rows below the heading, each cut into its cells.</summary>
    public IReadOnlyList<string[]> Rows { get; }

    [GeneratedRegex(@"`([A-Za-z][\w.]*)[^`]*`")]
    private static partial Regex Named { get; }

    [GeneratedRegex(@"`([A-Za-z][^`]*)`")]
    private static partial Regex Spans { get; }

    [GeneratedRegex(@"\([^()]*\)")]
    private static partial Regex Aside { get; }

    [GeneratedRegex(@"^[A-Za-z]\w*")]
    private static partial Regex Word { get; }

    public static string Read(string document) => File.ReadAllText(Path.Combine(Content.FindRoot(), "docs", document));

    public static DocTable In(string document, string firstHeading)
    {
        var lines = Read(document).Split('\n').Select(line => line.Trim()).ToList();
        var heading = lines.FindIndex(line => line.StartsWith('|') && Cells(line)[0] == firstHeading);
        Assert.True(heading >= 0, $"docs/{document} has no table headed \"{firstHeading}\".");
        return new([.. lines.Skip(heading + 2).TakeWhile(line => line.StartsWith('|')).Select(Cells)]);
    }

    /// <summary>The names that a text writes in backticks: of <c>`hammer: true`</c>, just <c>hammer</c>.</summary>
    public static IEnumerable<string> NamesIn(string text) => Named.Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Each name that a text writes in backticks, where one pair may hold several: of <c>`label width=220`</c>, <c>label</c> and
    /// <c>width</c>. What is said in brackets, as an example or an aside, is left out.
    /// </summary>
    public static IEnumerable<string> WordsIn(string text) =>
        from span in Spans.Matches(Aside.Replace(text, ""))
        from word in span.Groups[1].Value.Split(' ')
        let name = Word.Match(word)
        where name.Success
        select name.Value;

    /// <summary>What a text writes in backticks, whole.</summary>
    public static IReadOnlyList<string> Quoted(string text) =>
        [.. Spans.Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>The names in one column of all rows.</summary>
    public IEnumerable<string> Names(int column) => Rows.SelectMany(row => NamesIn(row[column]));

    private static string[] Cells(string line) => [.. line.Trim('|').Split('|').Select(cell => cell.Trim())];
}
