/*
 * Turns an element's text into one path of glyph outlines and paints it in layers. Trace lays the
 * glyphs out in a row or a column around the origin, and Draw stacks the stroke, the outline and
 * the fill in that order. As the fill lies on top, it hides the inner half of each stroke, which
 * is why the stroke widths are doubled.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Draws a text as outlines from the game's font, centred on its place.</summary>
internal static class Lettering
{
    private const float BaselineBelowMiddle = 0.37f;
    private const float OutlineShowing = 0.1f;
    private const float OutlineDrop = 0.07f;
    private const float ColumnPitch = 1.1f;

    /// <summary>
    /// The numeric values matter: Trace multiplies by them to shift the text by no, half or its
    /// whole length.
    /// </summary>
    private enum Anchor
    {
        Start,
        Middle,
        End,
    }

    public static List<Node> Draw(Tag tag)
    {
        var size = tag.Number("size", 24);
        var path = Trace(tag, Values.Text(tag.Evaluate(tag.Element.Value.Trim(), "")), size);
        var style = tag.Context.Style;
        List<Node> nodes = style.Stroke is null ? [] : [Shape.Stroked(path, style with { StrokeWidth = style.StrokeWidth * 2 })];
        var outline = tag.Color("outline");
        if (outline is not null)
        {
            // At size 40 the stroke is 8 wide, so 4 shows on each side. The copy moved down by 2.8
            // makes the lower edge heavier.
            var edge = new Style { Stroke = outline, StrokeWidth = size * OutlineShowing * 2 };
            nodes.Add(Transforms.Moved([Shape.Stroked(path, edge)], new(0, size * OutlineDrop)));
            nodes.Add(Shape.Stroked(path, edge));
        }

        return [.. nodes, Shape.Filled(path, style.Fill ?? Palette.Parse(outline is null ? "ink" : "white"), style.FillOpacity)];
    }

    private static SKPath Trace(Tag tag, string text, float size)
    {
        var typeface = tag.Context.Expander.Studio.Supplies.Typeface(tag.Choice("weight", FontWeight.Black));
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var glyphs = font.GetGlyphs(text);
        // Glyph 0 is what a font gives for a character that it does not have.
        if (glyphs.Contains((ushort)0))
        {
            throw new ArtException($"the font lacks a character of '{text}'");
        }

        var (isColumn, spacing) = (tag.Flag("vertical"), tag.Number("spacing", size / 40));
        var widths = font.GetGlyphWidths(glyphs);
        var advances = widths.Select(width => (isColumn ? size * ColumnPitch : width) + spacing).ToArray();
        // The spacing after the last glyph is not part of the length. A length of 100 starts at 0,
        // -50 or -100 for the three anchors.
        var pen = -(advances.Sum() - spacing) * (int)tag.Choice("anchor", Anchor.Middle) / 2;
        return Geometry.Build(path =>
        {
            for (var i = 0; i < glyphs.Length; pen += advances[i++])
            {
                using var glyph = font.GetGlyphPath(glyphs[i]);
                // In a column each glyph is centred across by its own width, and its middle lies
                // half a pitch below the pen.
                var (x, y) = isColumn ? (-widths[i] / 2, pen + (size * ColumnPitch / 2)) : (pen, 0);
                // A glyph without an outline, such as a space, adds nothing but still moves the
                // pen.
                if (glyph is not null)
                {
                    path.AddPath(glyph, x, y + (size * BaselineBelowMiddle));
                }
            }
        });
    }
}
