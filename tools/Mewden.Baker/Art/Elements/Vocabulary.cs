namespace Mewden.Baker.Art;

/// <summary>The built-in elements by name. docs/art.md describes each.</summary>
internal static class Vocabulary
{
    /// <summary>The elements that draw.</summary>
    public static Func<Tag, List<Node>>? Find(string name) => name switch
    {
        "g" or "if" or "else" => tag => tag.Children(),
        "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline" => Shapes.Plain,
        "solid" => Shapes.Solid,
        "clip" => Shapes.Clip,
        "shadow" => Shapes.Shadow,
        "glow" => Shapes.Glow,
        "text" => Lettering.Draw,
        "obj" or "stand" or "hang" or "lie" => Objects.Draw,
        "repeat" => Repeats.Repeat,
        "mirror" => Repeats.Mirror,
        "scatter" => Repeats.Scatter,
        "along" => Repeats.Along,
        "slot" => Part.FillSlot,
        "include" => Inclusion.Draw,
        "mark" => Marking.Mark,
        _ => null,
    };

    /// <summary>The elements that define something and draw nothing where they stand.</summary>
    public static Action<Tag>? FindDefinition(string name) => name switch
    {
        "let" => Definitions.Let,
        "param" => Definitions.Param,
        "table" => Definitions.Table,
        "part" => Part.Define,
        "svg" or "sprite" => Sprites.Define,
        "sheet" => Sprites.DefineSheet,
        _ => null,
    };
}
