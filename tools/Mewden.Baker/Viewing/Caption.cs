/*
 * Draws text as outlines centred on a point, with a white halo beneath the fill.
 */
using Mewden.Baker.Art;
using SkiaSharp;

namespace Mewden.Baker.Viewing;

/// <summary>A small label that can be read on any ground.</summary>
internal static class Caption
{
    private const float Size = 13;

    public static Group Draw(Supplies supplies, string text, SKPoint middle)
    {
        using var font = new SKFont(supplies.Typeface(FontWeight.Bold), Size);
        // Text is placed by its baseline, so a third of the size, about 4.3, lowers it to look
        // centred.
        var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, Size / 3));
        var halo = new Style { Stroke = SKColors.White, StrokeWidth = 3 };
        return Transforms.Moved([Shape.Stroked(path, halo), Shape.Filled(path, Palette.Shadow)], middle);
    }
}
