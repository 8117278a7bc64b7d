/*
 * Keeps one solid and one tinting paint per application, changed in place and handed out again,
 * with a cache of the colour filters that tinting needs.
 */
using SkiaSharp;

namespace Mewden.Engine.Drawing;

/// <summary>Shared paints, so that drawing allocates nothing. Each is good until the next call.</summary>
public sealed class Paints
{
    private const int MostTints = 256;

    private static readonly PerApp<Paints> current = new(() => new Paints());

    private readonly SKPaint solid = new() { IsAntialias = true };
    private readonly SKPaint tinting = new();
    private readonly Dictionary<SKColor, SKColorFilter> filters = [];
    private SKColor lastTint = SKColors.White;

    public static SKPaint Solid(Color color)
    {
        var paint = current.Value.solid;
        paint.Color = color.ToSkia();
        return paint;
    }

    /// <summary>A paint that multiplies a picture by a colour.</summary>
    public static SKPaint Tinting(Color color) => current.Value.Tint(color.ToSkia());

    private SKPaint Tint(SKColor color)
    {
        // The filter carries only the colour and the paint carries the alpha, so a picture fading
        // from alpha 255 to 0 keeps using one filter.
        var opaque = color.WithAlpha(255);
        if (opaque != lastTint)
        {
            lastTint = opaque;
            // Multiplying by white changes nothing, so no filter is set; this matches the new
            // paint that lastTint starts from.
            tinting.ColorFilter = opaque == SKColors.White ? null : Filter(opaque);
        }

        tinting.Color = SKColors.White.WithAlpha(color.Alpha);
        return tinting;
    }

    private SKColorFilter Filter(SKColor color)
    {
        if (filters.TryGetValue(color, out var filter))
        {
            return filter;
        }

        // Bounds the cache: with 256 filters held, the next new colour empties it first.
        if (filters.Count == MostTints)
        {
            filters.Clear();
        }

        return filters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
