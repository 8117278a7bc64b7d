/*
 * Splits a sprite into cutouts and encodes these as WebP. Cut renders the drawing without its
 * pieces, lets a PieceCutter handle each piece, and adds a thumbnail where one is due. Encode then
 * takes one cutout at a time, tiles a large bitmap and completes its record with the tiles. It
 * also disposes the cutout's bitmap, so a cutout can be encoded only once.
 */
using Mewden.Engine.Drawing;
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Turns a sprite into WebP files and their records.</summary>
internal static class SpriteBaker
{
    private const int LargestBitmap = 1024;
    private const int Bleed = 2;
    private const float ThumbWidth = 280;
    private const float ThumbResolution = 1.5f;
    private const int LargestLosslessArea = 600 * 600;
    private static readonly SKWebpEncoderOptions Lossless = new(SKWebpEncoderCompression.Lossless, 20);
    private static readonly SKWebpEncoderOptions Lossy = new(SKWebpEncoderCompression.Lossy, 92);

    /// <summary>The sprite without its pieces, followed by each piece and its icon, and by a level's thumbnail.</summary>
    public static List<Cutout> Cut(Sprite sprite)
    {
        // The pieces are cut in parallel, but AsOrdered keeps their records back to front.
        var pieces = sprite.Pieces.AsParallel().AsOrdered()
            .Select(placed => new PieceCutter(sprite, placed.Group, placed.ToPicture).Cut())
            .ToList();
        var bitmap = Raster.Render(sprite.Root, sprite.Resolution, sprite.Pixels, node => node.Owner is null);
        var main = Cutout.Of(sprite.Key, bitmap, sprite.Resolution, sprite.Pivot, sprite.HasOutline ? Outline(sprite) : null);
        var info = main.Info with
        {
            Border = sprite.Border,
            Pieces = pieces.Count > 0 ? [.. pieces.Select(piece => piece.Record)] : null,
        };
        return [main with { Info = info }, .. pieces.SelectMany(piece => piece.Cutouts), .. Thumbnail(sprite)];
    }

    /// <summary>Encodes a cutout, hands each of its files to <paramref name="save"/>, and gives its finished record.</summary>
    public static PictureInfo Encode(Cutout cutout, Action<string, byte[]> save)
    {
        using var bitmap = cutout.Bitmap;
        // Exactly 600 by 600 pixels is still lossless; one more pixel makes it lossy.
        var options = bitmap.Width * bitmap.Height > LargestLosslessArea ? Lossy : Lossless;
        var tiles = Tiles(cutout.Key, bitmap.Width, bitmap.Height);
        // The tiles run in parallel, so save can be called from several threads at once and must
        // cope with that.
        Parallel.ForEach(tiles, tile =>
        {
            // The bleed gives neighbouring tiles shared pixels along their seam. At the bitmap's
            // own edge, Crop repeats the outermost pixels.
            var area = SKRectI.Inflate(SKRectI.Create(tile.X, tile.Y, tile.Width, tile.Height), tile.Bleed, tile.Bleed);
            using var cropped = Raster.Crop(bitmap, area);
            using var pixels = cropped.PeekPixels();
            using var data = pixels.Encode(options)!;
            save(tile.File, data.ToArray());
        });
        return cutout.Info with { Tiles = tiles };
    }

    private static Cutout[] Thumbnail(Sprite sprite)
    {
        // Only a sprite that names an area or has a piece with the role target gets a thumbnail.
        if (sprite.ThumbArea is null && !sprite.Pieces.Exists(placed => placed.Group.Piece!.Role == "target"))
        {
            return [];
        }

        // Without an area of its own, the thumbnail shows the largest centred square of the
        // sprite.
        var area = sprite.ThumbArea ?? SKRect.Create(sprite.Size).AspectFit(new SKSize(1, 1));
        // The result is 420 pixels wide whatever the area: one of 840 units is drawn at scale 0.5.
        var scale = ThumbWidth * ThumbResolution / area.Width;
        var pixels = SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(area));
        var opening = Raster.Render(sprite.Root, scale, pixels, node => node.Owner is not { IsHidden: true });
        return [Cutout.Of($"{sprite.Key}/thumb", opening, ThumbResolution)];
    }

    private static float[][] Outline(Sprite sprite)
    {
        using var body = Raster.Render(sprite.Root, 1, Raster.PixelsAround(SKRect.Create(sprite.Size), 1), node => !node.IsGhost);
        // PixelsAround starts one pixel before the sprite's corner, so the origin of (1, 1) brings
        // the outline back to the sprite's own coordinates.
        return Outliner.Trace(new Coverage(body), Coverage.Solid, 1, new SKPointI(1, 1));
    }

    /// <summary>
    /// A tile's recorded size leaves out the bleed, so its file is 4 pixels wider and higher when
    /// the bitmap is split.
    /// </summary>
    private static PictureInfo.Tile[] Tiles(string key, int width, int height) => Math.Max(width, height) <= LargestBitmap
        ? [new($"{key}.webp", 0, 0, width, height, 0)]
        : [.. from row in Spans(height)
              from column in Spans(width)
              select new PictureInfo.Tile(
                  $"{key}.{column.Start}-{row.Start}.webp", column.Start, row.Start, column.Length, row.Length, Bleed)];

    private static IEnumerable<(int Start, int Length)> Spans(int length)
    {
        // Each span holds at most 1020 pixels, so that a tile with its bleed stays within 1024. A
        // length of 2041 needs three: 680, 680 and 681.
        var count = (int)Math.Ceiling(length / (LargestBitmap - (2.0 * Bleed)));
        return Enumerable.Range(0, count).Select(i => (length * i / count, (length * (i + 1) / count) - (length * i / count)));
    }
}
