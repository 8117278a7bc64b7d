using SkiaSharp;

namespace Mewden.Engine.Drawing;

// How finely a picture is decoded. The baker draws it finely enough to be zoomed into on a large screen; most of the time
// it is drawn at its own size on a screen with fewer pixels, and the finer pixels would only take memory.
public sealed partial class Sprite
{
    // A drawing a little larger than the pixels in memory, as a bounce or a rounding gives, is not worth decoding again.
    private const float Leeway = 1.1f;

    private bool isWantedInFull;
    private Task<SKImage[]>? fuller;

    /// <summary>Bitmap pixels to each pixel of the drawing: the screen's pixels, or all that the baker drew once it was drawn larger.</summary>
    private float WantedDetail => isWantedInFull ? info.Scale : Math.Min(info.Scale, Painter.Density);

    /// <summary>
    /// Once it is drawn larger than its pixels in memory, decodes it in full on another thread, and draws with those pixels
    /// as soon as they have come; a stepped host waits for them.
    /// </summary>
    /// <param name="stretch">The canvas's units to each pixel of the drawing.</param>
    private void Sharpen(SKCanvas canvas, float stretch)
    {
        var matrix = canvas.TotalMatrix;
        if (fuller is null && detail < info.Scale
            && MathF.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY)) * stretch > detail * Leeway)
        {
            DecodeInFull();
        }

        if (fuller is { IsCompleted: true } done)
        {
            fuller = null;
            Array.ForEach(tiles!, tile => tile.Dispose());
            (tiles, detail, tilesSent) = (done.Result, info.Scale, 0);
        }
    }

    // A method of its own, lest every drawing make the closure that only this needs.
    private void DecodeInFull()
    {
        isWantedInFull = true;
        var folder = App.Current.Host.Content.BakedFolder;
        fuller = Task.Run(() => DecodeAll(folder, info.Scale));
        if (App.Current.Host.IsStepped)
        {
            fuller.Wait();
        }
    }

    private void DropFuller()
    {
        fuller?.ContinueWith(
            static done => Array.ForEach(done.Result, tile => tile.Dispose()), TaskContinuationOptions.OnlyOnRanToCompletion);
        fuller = null;
    }

    /// <summary>The image's pixels to each of the tile's bitmap pixels: 1, or less for a tile decoded smaller.</summary>
    private static SKPoint ShareOf(SKImage image, PictureInfo.Tile tile) =>
        new(image.Width / (float)(tile.Width + (2 * tile.Bleed)), image.Height / (float)(tile.Height + (2 * tile.Bleed)));

    private SKImage[] DecodeAll(string bakedFolder, float wanted) =>
        info.Tiles.ConvertInParallel(tile => Decode(Path.Combine(bakedFolder, tile.File), wanted / info.Scale));

    /// <param name="share">Of the bitmap's width and height, from 0 to 1.</param>
    private static SKImage Decode(string file, float share)
    {
        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        var size = share < 1 ? codec.GetScaledDimensions(share) : codec.Info.Size;
        var decoded = codec.Info.WithSize(size);
        using var bitmap = SKBitmap.Decode(codec, decoded.AlphaType == SKAlphaType.Unpremul ? decoded.WithAlphaType(SKAlphaType.Premul) : decoded)
            ?? throw new InvalidDataException($"{file} could not be decoded at {size}.");
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
