/*
 * Lays out forms and documents as indented, YAML-like text with the origin of each value in a
 * trailing comment. WriteForm and WriteDocument append to one shared list of lines, and ToString
 * aligns the comments once all widths are known. Templates are first planned by the library and
 * written object by object; other values go through Write, which keeps them on their key's line or
 * descends through Nested. At least one form or document must be written before ToString, because
 * Max throws on an empty list.
 */
using System.Text;

namespace Mewden.Engine.Data;

/// <summary>Writes documents out as the loader sees them, each line followed by the file and line that it comes from.</summary>
internal sealed class ResolvedWriter(Library library)
{
    private const int Indent = 2;
    private const int WidestText = 80;

    /// <summary>
    /// A null From marks a line that gets no origin comment.
    /// </summary>
    private readonly List<(string Text, Source? From)> lines = [];

    public void WriteForm(string name, Mapping form)
    {
        Line(0, $"--- !{Forms.Tag} {name}", form.Source);
        // The name is left out because the header line already carries it.
        form.Without(Catalog.NameKey).Entries.ToList().ForEach(entry => Entry(0, entry.Key.Text, entry.Value));
    }

    public void WriteDocument(Document document)
    {
        var isTemplate = document.Type == typeof(Template);
        Line(0, isTemplate ? $"--- {document.Name}" : $"--- !{document.Type.Name} {document.Name}", document.Body.Source);
        if (isTemplate)
        {
            Plan(0, Planned(document));
            return;
        }

        foreach (var (key, value) in document.Body.Entries)
        {
            var property = library.Content.Types.Property(document.Type, key.Text);
            // Only a template written in place is planned here. A field that merely names a
            // template holds a scalar and is written as that name.
            if (property?.PropertyType == typeof(Template) && value is Mapping inPlace)
            {
                Line(0, $"{key.Text}:", key.Source);
                // The template in place has no name of its own, so its planning document borrows
                // that of its owner.
                Plan(1, Planned(new Document(document.Name, typeof(Template), inPlace)));
            }
            else
            {
                Entry(0, key.Text, value);
            }
        }
    }

    public override string ToString()
    {
        // With a longest line of 30 characters, the comments start after 32. Lines beyond 80 do
        // not push the column further out.
        var width = Math.Min(WidestText, lines.Max(line => line.Text.Length)) + Indent;
        var text = new StringBuilder();
        foreach (var (line, from) in lines)
        {
            text.AppendLine(from is null ? line : $"{line.PadRight(width)}# {Where(from)}");
        }

        return text.ToString();
    }

    /// <summary>
    /// Unlike Source.ToString, this drops the field path, which the line's own key and indentation
    /// already show.
    /// </summary>
    private static string Where(Source source) => $"data/{source.File}" + (source.Line == 0 ? "" : $":{source.Line}");

    // A template that asks for values is shown with each that it needs standing for itself, as "$name".
    private ObjectPlan Planned(Document document) =>
        library.PlanAlone(document) is var (plan, errors) && errors is [_, ..] ? throw new DataException(errors) : plan;

    private void Plan(int depth, ObjectPlan plan)
    {
        Line(depth, $"{plan.Key}:", plan.Source);
        foreach (var (key, value) in plan.Properties.Entries)
        {
            Entry(depth + 1, Planner.KeyOf(key.Text), value);
        }

        foreach (var component in plan.Components)
        {
            Entry(depth + 1, component.Label, component.Fields);
        }

        if (plan.Children.Count > 0)
        {
            // The heading has no origin, as children may have been added from different places;
            // each child's own line names its source.
            Line(depth + 1, "children:", null);
            plan.Children.ForEach(child => Plan(depth + 2, child));
        }
    }

    private void Entry(int depth, string key, Node value) => Write(depth, $"{key}:", value);

    private void Item(int depth, Node value) => Write(depth, "-", value);

    /// <param name="lead">The key and its colon, or the dash of a list's item.</param>
    private void Write(int depth, string lead, Node value)
    {
        // Scalars are always inline, so Nested only has to deal with mappings and lists.
        if (Inline(value) is { } shown)
        {
            Line(depth, $"{lead} {shown}", FirstSource(value));
            return;
        }

        Line(depth, $"{lead}{Tag(value)}", value.Source);
        Nested(depth + 1, value);
    }

    /// <summary>
    /// Entries and items go back through Write, so each again chooses between one line and a block.
    /// </summary>
    private void Nested(int depth, Node value)
    {
        if (value is Mapping mapping)
        {
            mapping.Entries.ToList().ForEach(entry => Entry(depth, entry.Key.Text, entry.Value));
        }
        else if (value is Sequence sequence)
        {
            sequence.Items.ToList().ForEach(item => Item(depth, item));
        }
    }

    // A value, or a list of values that were all written on one line, fits on the line of its key.
    private static string? Inline(Node value) => value switch
    {
        Scalar scalar => Show(scalar),
        Mapping { Entries: [] } mapping => $"{Tag(mapping).TrimStart()} {{}}".TrimStart(),
        Sequence { Items: [] } => "[]",
        Sequence sequence when sequence.Items.All(item => item is Scalar && item.Source.File == sequence.Items[0].Source.File
            && item.Source.Line == sequence.Items[0].Source.Line) =>
            $"[{string.Join(", ", sequence.Items.Select(item => Show((Scalar)item)))}]",
        _ => null,
    };

    /// <summary>
    /// Filling in parameters can replace a list's items while the list keeps its own source. An
    /// inline list's items share one file and line, so the first item tells where the values were
    /// written.
    /// </summary>
    private static Source FirstSource(Node value) => value is Sequence { Items: [var first, ..] } ? first.Source : value.Source;

    /// <summary>
    /// The leading space lets the tag follow "key:" directly; Inline trims it where the tag comes
    /// first.
    /// </summary>
    private static string Tag(Node value) => value is Mapping { TypeName: { } type } ? $" !{type}" : "";

    /// <summary>
    /// An empty plain scalar is shown as "" so that its line does not look unfinished. Quoted text
    /// keeps its quotes, since a quoted "~" is text and a plain one is null.
    /// </summary>
    private static string Show(Scalar scalar) =>
        scalar.IsPlain && scalar.Text.Length > 0 ? scalar.Text : $"\"{scalar.Text.Replace("\"", "\\\"").Replace("\n", "\\n")}\"";

    private void Line(int depth, string text, Source? from) => lines.Add((new string(' ', depth * Indent) + text, from));
}
