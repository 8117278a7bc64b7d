/*
 * Wraps a node of a YAML tree together with its file and field name. Load makes the root, and
 * Required, Optional and Items step down to children. Nothing is checked until it is read: each
 * accessor tests the node's kind or range and throws a ScoreException that carries the line.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Mewden.Baker.Sounds.Scores;

/// <summary>A value in a score's file that knows where it stands, so that it can report its own mistakes.</summary>
internal sealed class Field(string file, string name, YamlNode node)
{
    public string Text => (node as YamlScalarNode)?.Value ?? throw Mistake("expected a single value");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Mistake("expected true or false");

    public IEnumerable<Field> Items => node is YamlSequenceNode list
        ? list.Select(item => new Field(file, name, item))
        : throw Mistake("expected a list");

    private YamlMappingNode Map => node as YamlMappingNode ?? throw Mistake("expected named fields");

    public static Field Load(string file)
    {
        var yaml = new YamlStream();
        try
        {
            // Only YAML errors become a ScoreException; failures to read the file pass through
            // unchanged.
            yaml.Load(new StringReader(File.ReadAllText(file)));
        }
        catch (YamlException error)
        {
            throw new ScoreException(file, error.Start.Line, "score", error.Message);
        }

        return yaml.Documents is [var document]
            ? new Field(file, "score", document.RootNode)
            : throw new ScoreException(file, 1, "score", "expected one document");
    }

    /// <summary>
    /// Null means that the key is absent; a node without named fields is a mistake.
    /// </summary>
    public Field? Optional(string key) => Map.Children.TryGetValue(key, out var value) ? new Field(file, key, value) : null;

    /// <summary>
    /// A missing key has no line of its own, so the parent's is reported.
    /// </summary>
    public Field Required(string key) => Optional(key) ?? throw new ScoreException(file, node.Start.Line, key, "is missing");

    public void AllowOnly(params string[] keys)
    {
        if (Map.Children.Keys.FirstOrDefault(key => !keys.Contains(key.ToString())) is { } stray)
        {
            throw new ScoreException(file, stray.Start.Line, stray.ToString(), $"is not one of {string.Join(", ", keys)}");
        }
    }

    /// <summary>
    /// NaN fails both comparisons and is refused as well.
    /// </summary>
    public double Number(double least, double most) =>
        double.TryParse(Text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw Mistake($"expected a number from {least} to {most}");

    /// <summary>The words of the text, each with the number of lines by which it follows the start of the value.</summary>
    public IEnumerable<(string Word, int Offset)> Words()
    {
        // A literal block starts at its "|" mark but its text begins one line below, so its first
        // words get offset 1 instead of 0.
        var header = node is YamlScalarNode { Style: ScalarStyle.Literal } ? 1 : 0;
        return Text.Split('\n').SelectMany((line, index) =>
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => (word, header + index)));
    }

    public ScoreException Mistake(string problem, int offset = 0) => new(file, node.Start.Line + offset, name, problem);
}
