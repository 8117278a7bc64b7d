using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>How opaque each pixel of a bitmap is.</summary>
internal sealed class Coverage
{
    /// <summary>The opacity from which a pixel counts as part of a thing, or as hiding what is behind it.</summary>
    public const byte Solid = 128;

    /// <summary>The opacity from which a pixel shows at all.</summary>
    public const byte Faint = 1;

    private readonly byte[] alphas;

    public Coverage(SKBitmap bitmap)
    {
        (Width, Height) = (bitmap.Width, bitmap.Height);
        alphas = new byte[Width * Height];
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < alphas.Length; i++)
        {
            alphas[i] = bytes[(i * 4) + 3];
        }
    }

    public int Width { get; }

    public int Height { get; }

    public byte this[int x, int y] => alphas[(y * Width) + x];

    public int Count(byte least) => alphas.Count(alpha => alpha >= least);

    /// <summary>The rectangle around all pixels that are at least so opaque; empty if there are none.</summary>
    public SKRectI Bounds(byte least)
    {
        var bounds = SKRectI.Empty;
        for (var y = 0; y < Height; y++)
        {
            var row = alphas.AsSpan(y * Width, Width);
            if (row.IndexOfAnyInRange(least, byte.MaxValue) is >= 0 and var first)
            {
                var run = new SKRectI(first, y, row.LastIndexOfAnyInRange(least, byte.MaxValue) + 1, y + 1);
                bounds = bounds.IsEmpty ? run : SKRectI.Union(bounds, run);
            }
        }

        return bounds;
    }

    /// <summary>Clears the pixels that a cover of the same size hides.</summary>
    public void Hide(Coverage cover)
    {
        for (var i = 0; i < alphas.Length; i++)
        {
            alphas[i] = cover.alphas[i] >= Solid ? (byte)0 : alphas[i];
        }
    }
}
