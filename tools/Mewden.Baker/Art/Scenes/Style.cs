/*
 * Holds the paint settings in force at one element. With builds a child's style by reading each
 * attribute from its tag, with the current value as the fallback, and leaves the parent's style
 * unchanged. Shape later turns the stroke settings into a paint.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>SVG's fill and stroke settings, which an element hands down to its children.</summary>
internal sealed record Style
{
    public object? Fill { get; init; }

    public object? Stroke { get; init; }

    public float FillOpacity { get; init; } = 1;

    public float StrokeOpacity { get; init; } = 1;

    public float StrokeWidth { get; init; } = 1;

    /// <summary>
    /// Lines start out round here, whereas SVG's own defaults are butt caps and mitred joins.
    /// </summary>
    public SKStrokeCap Cap { get; init; } = SKStrokeCap.Round;

    public SKStrokeJoin Join { get; init; } = SKStrokeJoin.Round;

    public float[]? Dashes { get; init; }

    public float DashOffset { get; init; }

    public Style With(Tag tag)
    {
        // Stroke may carry a width too, but that is only the fallback for stroke-width, which wins
        // if both are given.
        var stroke = tag.Read("stroke", ParseStroke, (Paint: Stroke, Width: StrokeWidth));
        return new()
        {
            Fill = tag.Read("fill", value => value is "" ? Fill : ParsePaint(value), Fill),
            Stroke = stroke.Paint,
            FillOpacity = tag.Number("fill-opacity", FillOpacity),
            StrokeOpacity = tag.Number("stroke-opacity", StrokeOpacity),
            StrokeWidth = tag.Number("stroke-width", stroke.Width),
            Cap = tag.Choice("stroke-linecap", Cap),
            Join = tag.Choice("stroke-linejoin", Join),
            Dashes = tag.Numbers("stroke-dasharray", 1, 8) ?? tag.Numbers("dash", 1, 8) ?? Dashes,
            DashOffset = tag.Number("stroke-dashoffset", DashOffset),
        };
    }

    public static object ParsePaint(object value) => value as Gradient ?? (object)Palette.Parse(value);

    /// <summary>
    /// Two items are a colour and a width, so "ink 3" gives ink at width 3. Otherwise the whole
    /// value is the paint and the width is inherited.
    /// </summary>
    private (object? Paint, float Width) ParseStroke(object value) => Values.List(value) is [var color, var width]
        ? (ParsePaint(color), (float)Values.Number(width))
        : (ParsePaint(value), StrokeWidth);
}
