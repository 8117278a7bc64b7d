using System.Text.RegularExpressions;

namespace Mewden.Baker.Tests.Docs;

/// <summary>Reads the repository's docs and sources, and the names that their quoted spans give.</summary>
internal static partial class Markdown
{
    [GeneratedRegex(@"`([^`]+)`")]
    public static partial Regex Quoted { get; }

    [GeneratedRegex("```.*?```", RegexOptions.Singleline)]
    public static partial Regex CodeBlock { get; }

    [GeneratedRegex(@"=""[^""]*""")]
    private static partial Regex QuotedValue { get; }

    [GeneratedRegex(@"^(?<name>[a-z][a-z0-9-]*)(=|/?>|$)")]
    private static partial Regex Word { get; }

    public static string Repository { get; } = FindRepository();

    public static string Read(string document) => File.ReadAllText(Path.Combine(Repository, "docs", document));

    // The rows under the heading that starts so, each cut into its cells.
    public static List<string[]> Rows(string document, string firstHeading)
    {
        var lines = document.Split('\n').Select(line => line.Trim()).ToList();
        var heading = lines.FindIndex(line => line.StartsWith($"| {firstHeading} |", StringComparison.Ordinal));
        Assert.True(heading >= 0, $"There is no table headed \"{firstHeading}\".");
        return [.. lines.Skip(heading + 2).TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Trim('|').Split(" | ").Select(cell => cell.Trim()).ToArray())];
    }

    /// <summary>The text from the line that starts so to the next line that starts with the other.</summary>
    public static string Between(string document, string from, string to)
    {
        var start = document.IndexOf($"\n{from}", StringComparison.Ordinal);
        Assert.True(start >= 0, $"There is no line \"{from}\".");
        var end = document.IndexOf($"\n{to}", start + 1, StringComparison.Ordinal);
        return document[start..(end < 0 ? document.Length : end)];
    }

    /// <summary>
    /// The attributes that the quoted spans of a text name: <c>`fill`</c>, <c>`size="w h"`</c>, <c>`y items="..."`</c>, or those
    /// after the element's own name in <c>`&lt;text size="24"&gt;`</c>. A span that is only a value names none.
    /// </summary>
    public static IEnumerable<string> Attributes(string text) => Quoted.Matches(CodeBlock.Replace(text, ""))
        .Select(span => span.Groups[1].Value)
        .Where(span => !span.StartsWith('"'))
        .SelectMany(span => QuotedValue.Replace(span, "=").Split(' ').Skip(span.StartsWith('<') ? 1 : 0))
        .Select(word => Word.Match(word)).Where(match => match.Success).Select(match => match.Groups["name"].Value);

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mewden.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return folder.FullName;
    }
}
