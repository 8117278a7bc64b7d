/*
 * Turns the text of one file into one Mapping per YAML document. Read takes the next event and
 * hands lists and mappings to ReadSequence and ReadMapping, which call Read again until they meet
 * their own end event. All of them advance one forward-only parser, so an instance can read its
 * file once.
 */
using YamlDotNet.Core;
using Yaml = YamlDotNet.Core.Events;

namespace Mewden.Engine.Data;

/// <summary>Reads a YAML file into nodes that remember where they were written.</summary>
internal sealed class YamlReader(string file, string text)
{
    /// <summary>
    /// The root is depth 0 and keys, values and items are one deeper, so depth 60 is read and 61
    /// refused. This bounds the recursion, since .NET cannot catch a stack overflow.
    /// </summary>
    private const int MostNesting = 60;

    // What reading a file puts in place of bytes that are not UTF-8.
    private const char Undecodable = '\uFFFD';

    private readonly Parser parser = new(new StringReader(text));

    public List<Mapping> ReadDocuments()
    {
        if (text.IndexOf(Undecodable) is var bad and >= 0)
        {
            var line = text.AsSpan(0, bad).Count('\n') + 1;
            throw new DataException([new DataError(new Source(file, line, ""), "is not UTF-8 text here")]);
        }

        try
        {
            var documents = new List<Mapping>();
            parser.Consume<Yaml.StreamStart>();
            while (parser.TryConsume<Yaml.DocumentStart>(out _))
            {
                // An empty document arrives as an empty plain scalar, which AsMapping turns into a
                // mapping without entries.
                documents.Add(Read("", 0).AsMapping());
                parser.Consume<Yaml.DocumentEnd>();
            }

            return documents;
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException or ArgumentException)
        {
            // Only a YamlException knows its position; for other errors the parser's latest event
            // is the nearest known place.
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new DataException([new DataError(new Source(file, (int)line, ""), $"not valid YAML: {error.Message}")]);
        }
    }

    private Node Read(string field, int depth)
    {
        var next = parser.Consume<Yaml.ParsingEvent>();
        var source = new Source(file, (int)next.Start.Line, field);
        var typeName = next is Yaml.NodeEvent { Tag.IsEmpty: false } tagged ? tagged.Tag.Value.TrimStart('!') : null;
        // The order of the cases matters: a tag with nothing after it becomes an empty typed
        // mapping before the next case refuses tags on scalars and lists.
        return next switch
        {
            _ when depth > MostNesting => throw new DataException([new DataError(source, "nested too deeply")]),
            Yaml.MappingStart => ReadMapping(source, typeName, depth),
            Yaml.Scalar { Value: "" } when typeName is not null => new Mapping(source, [], typeName),
            _ when typeName is not null => throw new DataException([new DataError(source, "only named fields can have a type")]),
            Yaml.Scalar scalar => new Scalar(source, scalar.Value, scalar.Style == ScalarStyle.Plain),
            Yaml.SequenceStart => ReadSequence(source, depth),
            _ => throw new DataException([new DataError(source, "aliases are not supported; make a template instead")]),
        };
    }

    private Sequence ReadSequence(Source source, int depth)
    {
        var items = new List<Node>();
        while (!parser.TryConsume<Yaml.SequenceEnd>(out _))
        {
            // The count is taken before adding, so the first item of "parts" is "parts[0]".
            items.Add(Read($"{source.Field}[{items.Count}]", depth + 1));
        }

        return new Sequence(source, items);
    }

    private Mapping ReadMapping(Source source, string? typeName, int depth)
    {
        var entries = new List<(Scalar Key, Node Value)>();
        var seen = new HashSet<string>();
        while (!parser.TryConsume<Yaml.MappingEnd>(out _))
        {
            var key = Read(source.Field, depth + 1).AsScalar();
            var field = source.Field.Length == 0 ? key.Text : $"{source.Field}.{key.Text}";
            key = key with { Source = key.Source with { Field = field } };
            // The key is checked before its value is read. Mapping's indexer returns the first
            // match, so a repeated key would otherwise hide its later value.
            entries.Add((seen.Add(key.Text) ? key : throw new DataException(key, "given twice"), Read(field, depth + 1)));
        }

        return new Mapping(source, entries, typeName);
    }
}
