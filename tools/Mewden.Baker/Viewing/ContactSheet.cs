/*
 * Places pictures from left to right, starts a new row when the next would pass the width, and
 * renders all of it onto a page just large enough. The cursor x, y marks the next cell, while
 * right and bottom record how far the content reaches.
 */
using Mewden.Baker.Art;
using SkiaSharp;

namespace Mewden.Baker.Viewing;

/// <summary>Lays pictures out in rows, each in its frame and with its name under it.</summary>
internal static class ContactSheet
{
    private const float Width = 1300;
    private const float Gap = 10;
    private const float CaptionHeight = 22;

    public static SKBitmap Draw(
        IEnumerable<(string Name, Node Picture, SKSize Size)> pictures, Supplies supplies, float zoom, SKColor background)
    {
        List<Node> nodes = [];
        var (x, y, right, bottom) = (Gap, Gap, Gap, Gap);
        foreach (var (name, picture, size) in pictures)
        {
            var frame = Geometry.Box(SKRect.Create(size), 0);
            var caption = Caption.Draw(supplies, name, new(0, (size.Height * zoom) + (CaptionHeight / 2)));
            // A cell is as wide as the wider of picture and caption, and both are centred in it.
            var width = Math.Max(size.Width * zoom, caption.Bounds.Width);
            // The second test keeps a picture wider than the page from leaving an empty row above
            // it.
            if (x + width > Width && x > Gap)
            {
                (x, y) = (Gap, bottom);
            }

            var framed = new Group([Shape.Filled(frame, background), picture]) { Clip = frame };
            // The frame is in the picture's own units and zoomed here; captions keep their size.
            nodes.Add(Transforms.Moved([framed], new(MathF.Round(x + ((width - (size.Width * zoom)) / 2)), y), scale: zoom));
            nodes.Add(Transforms.Moved([caption], new(x + (width / 2), y)));
            x += width + Gap;
            right = Math.Max(right, x);
            bottom = Math.Max(bottom, MathF.Ceiling(y + (size.Height * zoom) + CaptionHeight + Gap));
        }

        var page = SKRect.Create(right, bottom);
        var paper = Shape.Filled(Geometry.Box(page, 0), Palette.Dark(background, 0.12));
        return Raster.Render(new Group([paper, .. nodes]), 1, SKRectI.Truncate(page), _ => true);
    }
}
