/*
 * Turns an outline element into nodes. The tag-reading methods take the outline from Geometry.Read
 * and paint from the context's style or the tag's attributes, then return nodes in painting order,
 * so the order of a returned list is part of the look. Plain and Solid share Pattern for nested
 * drawings and Stroke for the border, while Shadow and Glow share Soft.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>The elements that draw one outline: flat, shaded, as a clip, or as soft light and shade.</summary>
internal static class Shapes
{
    private const float TopLight = 0.1f;
    private static readonly SKColor Shade = new(0xFF8A3038);
    private static readonly SKColor Rim = new(0xFFFFF8DC);

    public static List<Node> Plain(Tag tag)
    {
        var path = Geometry.Read(tag);
        var style = tag.Context.Style;
        // A missing fill is allowed as long as there is a stroke, and fill then stays null; with
        // neither, the element is refused.
        var fill = style.Fill ?? (style.Stroke is null ? throw new ArtException("needs a fill or a stroke") : null);

        // One colour fades as well on its own as in a layer, and far faster.
        var opacity = fill is null || style.Stroke is null ? tag.Number("opacity", 1) : 1;
        // With both fill and stroke, opacity is 1 here and the attribute stays unread on the tag,
        // since fading two overlapping paints separately would let the fill show through the
        // stroke.
        List<Node> nodes = fill is null ? [] : [Shape.Filled(path, fill, style.FillOpacity * opacity)];
        if (tag.Element.HasElements)
        {
            // The children lie between fill and stroke, so the border covers their cut edge.
            nodes.Add(new Group(Pattern(tag)) { Clip = path, Opacity = opacity });
        }

        return [.. nodes, .. Stroke(path, style with { StrokeOpacity = style.StrokeOpacity * opacity })];
    }

    /// <summary>The shading recipe: lighter on top, the pattern, shade at lower right, a rim of light at upper left.</summary>
    public static List<Node> Solid(Tag tag)
    {
        var path = Geometry.Read(tag);
        var style = tag.Context.Style;
        var fill = style.Fill ?? throw Tag.Missing("fill");
        // A tenth of the shorter side, kept within 2 to 9: a 60 by 40 outline gives 4, a 10 by 10
        // one gives 2.
        var depth = tag.Number("depth", Math.Clamp(Math.Min(path.TightBounds.Width, path.TightBounds.Height) / 10, 2, 9));
        // The offsets point away from the edge to be tinted. At depth 4 the shade's is (-2.8, -4),
        // leaving shade at lower right, and the rim's is (1, 1.8).
        List<Node> inside =
        [
            .. Pattern(tag),
            new Crescent(path, new(-0.7f * depth, -depth), Palette.Faded(Shade, tag.Number("shade", 0.2f))),
            new Crescent(path, new(0.25f * depth, 0.45f * depth), Palette.Faded(Rim, tag.Number("rim", 0.4f))),
        ];
        // Only a plain colour gets the lighter top; a fill that is already a gradient is used as
        // it is.
        var lit = fill is SKColor color ? new Gradient(Gradient.Down, [Palette.Light(color, TopLight), color], [0, 1]) : fill;
        // The stroke comes first at double width because the fill then covers its inner half: a
        // width of 3 is drawn as 6 and shows 3 outside the outline.
        return
        [
            .. Stroke(path, style with { StrokeWidth = style.StrokeWidth * 2 }),
            Shape.Filled(path, lit, style.FillOpacity),
            new Group(inside) { Clip = path },
        ];
    }

    public static List<Node> Clip(Tag tag) =>
    [
        new Group(tag.Children())
        {
            Clip = Geometry.Read(tag),
            ClipOperation = tag.Flag("outside") ? SKClipOperation.Difference : SKClipOperation.Intersect,
        },
    ];

    public static List<Node> Shadow(Tag tag) => [Shadow(Geometry.Read(tag), tag.Number("opacity", 0.45f))];

    public static Node Shadow(SKPath oval, float opacity) => Soft(oval, Palette.Shadow, opacity, (0.55f, 0.7f));

    public static List<Node> Glow(Tag tag) =>
        [Soft(Geometry.Read(tag), tag.Color("color") ?? Palette.Parse("sun"), tag.Number("opacity", 0.7f), (0.45f, 0.35f))];

    private static Group Soft(SKPath path, SKColor color, float opacity, (float Place, float Opacity) knee)
    {
        // With no angle the gradient runs outwards from the middle. A shadow is faded by 0.7 at
        // 0.55 of the way and reaches alpha 0 at the rim, keeping its own hue to the end.
        var falloff = new Gradient(null, [color, Palette.Faded(color, knee.Opacity), color.WithAlpha(0)], [0, knee.Place, 1]);
        return new([Shape.Filled(path, falloff, opacity)]) { IsGhost = true };
    }

    /// <summary>
    /// The empty Style keeps the children from inheriting the fill and stroke of the shape around
    /// them.
    /// </summary>
    private static List<Node> Pattern(Tag tag) => tag.Children(tag.Context.Nested() with { Style = new() });

    /// <summary>
    /// Skia draws a stroke of width 0 as a hairline, so zero and negative widths must yield no node
    /// at all.
    /// </summary>
    private static Node[] Stroke(SKPath path, Style style) =>
        style.Stroke is null || style.StrokeWidth <= 0 ? [] : [Shape.Stroked(path, style)];
}
