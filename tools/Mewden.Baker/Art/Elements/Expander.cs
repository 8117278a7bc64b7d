/*
 * Walks the XML of an art file and turns it into nodes and sprites. The static Expand first runs
 * the library's tables in Globals, then the root in a nested scope, so the names that the drawing
 * defines stay out of Globals. The other Expand goes through sibling elements, decides which are
 * drawn, and hands each to Build; parts, slots and inclusions come back to it with a context of
 * their own. An ArtException costs only the element that raised it: it becomes a reported problem
 * and the next sibling goes on.
 */
using System.Xml.Linq;

namespace Mewden.Baker.Art;

/// <summary>Works out one file's formulas, repeats and parts, and gives the sprites that it describes.</summary>
internal sealed class Expander(Studio studio, ArtFile file, Problems problems)
{
    public Studio Studio => studio;

    public ArtFile File => file;

    public Problems Problems => problems;

    public List<Sprite> Sprites { get; } = [];

    /// <summary>The library's tables, which is all that a part or a drawing sees from outside.</summary>
    public Scope Globals { get; } = new(null);

    public static List<Sprite> Expand(Studio studio, ArtFile file, Problems problems)
    {
        var expander = new Expander(studio, file, problems);
        var context = new Context(expander, expander.Globals);
        file.ReportSyntaxError(problems);
        expander.Expand(studio.Tables.Values, context);
        if (file.Root is { Name.LocalName: "svg" or "sheet" })
        {
            expander.Expand([file.Root], context.Nested());
        }
        else if (file.Root is not null)
        {
            problems.Add(file.Root, "a drawing begins with <svg> or <sheet>; libraries live in data/art/parts");
        }

        return expander.Sprites;
    }

    public List<Node> Expand(IEnumerable<XElement> elements, Context context)
    {
        List<Node> nodes = [];
        // Says whether the element before was drawn. It starts as true, so an else with nothing
        // before it is skipped. An else that has its own if attribute works as an else-if, because
        // its result decides about the next else.
        var isBranchTaken = true;
        foreach (var element in elements)
        {
            if (element.Name.LocalName == "else" && isBranchTaken)
            {
                continue;
            }

            try
            {
                var tag = new Tag(element, context);
                isBranchTaken = tag.Name == "if" ? tag.Flag("test", true) : tag.Flag("if", true);
                if (isBranchTaken)
                {
                    nodes.AddRange(Build(tag));
                }
            }
            catch (ArtException exception)
            {
                context.Report(exception.Attribute ?? (XObject)element, exception.Message);
            }
        }

        return nodes;
    }

    private IEnumerable<Node> Build(Tag tag)
    {
        if (Vocabulary.FindDefinition(tag.Name) is { } define)
        {
            define(tag);
            tag.ReportUnread("");
            return [];
        }

        // FillSlot reads this attribute straight from the XML, so it is marked here to keep it
        // from being reported as unread.
        tag.Skip("slot");
        var build = Vocabulary.Find(tag.Name);
        var part = build is null ? Part.Find(tag) : null;
        var arguments = part?.Bind(tag);
        tag.Context = tag.Context with { Style = tag.Context.Style.With(tag) };
        // The builder or part runs before Placement and takes its own attributes first; it may
        // also set the tag's portrait, which Placement uses.
        var nodes = Placement.Apply(tag, build is null ? part!.Draw(tag, arguments!) : build(tag));
        // Comes last, when all who could read an attribute have had their turn.
        tag.ReportUnread(part is null ? "" : $"; the part takes: {string.Join(", ", part.Parameters)}");
        return nodes;
    }
}
