using Mewden.Engine.Drawing;
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>A bitmap that is ready to be saved, and what the index will say of it but for its tiles.</summary>
internal sealed record Cutout(string Key, SKBitmap Bitmap, PictureInfo Info)
{
    public static Cutout Of(string key, SKBitmap bitmap, float scale, SKPoint? pivot = null, float[][]? outline = null) => new(
        key,
        bitmap,
        new PictureInfo
        {
            Width = bitmap.Width / scale,
            Height = bitmap.Height / scale,
            PivotX = pivot?.X ?? (bitmap.Width / scale / 2),
            PivotY = pivot?.Y ?? (bitmap.Height / scale / 2),
            Scale = scale,
            Tiles = [],
            Outline = outline,
        });
}
