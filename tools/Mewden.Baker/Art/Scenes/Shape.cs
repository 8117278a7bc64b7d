/*
 * Draws a path with a ready-made paint. Filled and Stroked both get theirs from Brush, and Stroked
 * then adds the line settings.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>A filled or stroked path.</summary>
internal sealed class Shape(SKPath path, SKPaint paint) : Node
{
    /// <summary>
    /// Read once at construction, so the paint must have its stroke width by then. A fill's width
    /// is 0.
    /// </summary>
    public override SKRect Bounds { get; } = SKRect.Inflate(path.TightBounds, paint.StrokeWidth, paint.StrokeWidth);

    /// <summary>A shape filled with a colour or a <see cref="Gradient"/>.</summary>
    public static Shape Filled(SKPath path, object fill, float opacity = 1) => new(path, Brush(path, fill, opacity));

    public static Shape Stroked(SKPath path, Style style)
    {
        var paint = Brush(path, style.Stroke!, style.StrokeOpacity);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = style.StrokeWidth;
        paint.StrokeCap = style.Cap;
        paint.StrokeJoin = style.Join;
        if (style.Dashes is { } dashes)
        {
            // Skia wants an even number of intervals. Doubling turns 5 3 2 into 5 3 2 5 3 2 and
            // leaves an even pattern unchanged.
            paint.PathEffect = SKPathEffect.CreateDash([.. dashes, .. dashes], style.DashOffset);
        }

        return new(path, paint);
    }

    protected override void Paint(SKCanvas canvas, Predicate<Node> shows) => canvas.DrawPath(path, paint);

    /// <summary>
    /// With a gradient the colour stays white and only its alpha matters.
    /// </summary>
    private static SKPaint Brush(SKPath path, object fill, float opacity) => new()
    {
        IsAntialias = true,
        Shader = (fill as Gradient)?.Across(path.TightBounds),
        Color = Palette.Faded(fill as SKColor? ?? SKColors.White, opacity),
    };
}
