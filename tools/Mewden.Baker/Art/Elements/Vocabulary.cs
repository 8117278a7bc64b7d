/*
 * Maps element names to the handlers that expand them. Drawing handlers return nodes, and
 * definition handlers return nothing and work through their side effects. The lookups are
 * case-sensitive and give null for a name they do not hold, so a caller can try one and then the
 * other.
 */
namespace Mewden.Baker.Art;

/// <summary>The built-in elements by name. docs/art.md describes each.</summary>
internal static class Vocabulary
{
    /// <summary>
    /// 'if' and 'else' expand like 'g': no condition is tested here. Elements that share a handler,
    /// such as the basic shapes, are told apart later by the tag's name.
    /// </summary>
    private static readonly Dictionary<string, Func<Tag, List<Node>>> drawing = new()
    {
        ["g"] = Grouped, ["if"] = Grouped, ["else"] = Grouped,
        ["path"] = Shapes.Plain, ["rect"] = Shapes.Plain, ["circle"] = Shapes.Plain, ["ellipse"] = Shapes.Plain,
        ["line"] = Shapes.Plain, ["polygon"] = Shapes.Plain, ["polyline"] = Shapes.Plain,
        ["solid"] = Shapes.Solid,
        ["clip"] = Shapes.Clip,
        ["shadow"] = Shapes.Shadow,
        ["glow"] = Shapes.Glow,
        ["text"] = Lettering.Draw,
        ["obj"] = Objects.Draw, ["stand"] = Objects.Draw, ["hang"] = Objects.Draw, ["lie"] = Objects.Draw,
        ["repeat"] = Repeats.Repeat,
        ["mirror"] = Repeats.Mirror,
        ["scatter"] = Repeats.Scatter,
        ["along"] = Repeats.Along,
        ["slot"] = Part.FillSlot,
        ["include"] = Inclusion.Draw,
        ["mark"] = Marking.Mark,
    };

    /// <summary>
    /// A name belongs in one of the two tables; in both, Names would list it twice.
    /// </summary>
    private static readonly Dictionary<string, Action<Tag>> definitions = new()
    {
        ["let"] = Definitions.Let,
        ["param"] = Definitions.Param,
        ["table"] = Definitions.Table,
        ["part"] = Part.Define,
        ["svg"] = Sprites.Define, ["sprite"] = Sprites.Define,
        ["sheet"] = Sprites.DefineSheet,
    };

    /// <summary>The name of every element, those that draw and those that define.</summary>
    public static IEnumerable<string> Names => drawing.Keys.Concat(definitions.Keys);

    /// <summary>The elements that draw.</summary>
    public static Func<Tag, List<Node>>? Find(string name) => drawing.GetValueOrDefault(name);

    /// <summary>The elements that define something and draw nothing where they stand.</summary>
    public static Action<Tag>? FindDefinition(string name) => definitions.GetValueOrDefault(name);

    /// <summary>
    /// Returns the children's nodes as a flat list without a Group around them, and reads no
    /// attributes itself.
    /// </summary>
    private static List<Node> Grouped(Tag tag) => tag.Children();
}
