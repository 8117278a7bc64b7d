using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Draws nodes into bitmaps, a large one in parallel strips.</summary>
internal static class Raster
{
    private const int StripHeight = 256;

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <param name="area">The bitmap pixels to draw, counted from the node's origin.</param>
    public static SKBitmap Render(Node node, float scale, SKRectI area, Predicate<Node> shows)
    {
        var bitmap = Blank(area.Width, area.Height);
        Parallel.For(0, (bitmap.Height + StripHeight - 1) / StripHeight, strip =>
        {
            var top = strip * StripHeight;
            var info = bitmap.Info.WithSize(bitmap.Width, Math.Min(StripHeight, bitmap.Height - top));
            using var surface = SKSurface.Create(info, bitmap.GetAddress(0, top), bitmap.RowBytes);
            surface.Canvas.Translate(-area.Left, -area.Top - top);
            surface.Canvas.Scale(scale);
            node.Draw(surface.Canvas, shows);
        });
        return bitmap;
    }

    /// <summary>The whole bitmap pixels that hold a rectangle of the drawing.</summary>
    public static SKRectI PixelsAround(SKRect bounds, float scale) =>
        SKRectI.Ceiling(SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(bounds), 1, 1), outwards: true);

    /// <summary>Copies a rectangle, repeating the bitmap's edge where the rectangle reaches past it.</summary>
    public static SKBitmap Crop(SKBitmap bitmap, SKRectI area)
    {
        var cropped = Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(cropped);
        using var pixels = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPaint(paint);
        return cropped;
    }
}
