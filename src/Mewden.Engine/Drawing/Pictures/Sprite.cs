using SkiaSharp;

namespace Mewden.Engine.Drawing;

/// <summary>
/// A baked picture. Its measurements are always known; its pixels are in memory only while they are needed, and no finer
/// than the screen shows them until it is drawn larger.
/// </summary>
public sealed partial class Sprite : BakedAsset
{
    private const string IconSuffix = "/icon";

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly PictureInfo info;
    private SKImage[]? tiles;
    private float detail;
    private bool? opaque;
    private int tilesSent;

    internal Sprite(string key, PictureInfo info, Func<string, Sprite> find) : base(key)
    {
        this.info = info;
        Name = Path.GetFileName(key.EndsWith(IconSuffix, StringComparison.Ordinal) ? key[..^IconSuffix.Length] : key);
        Outline = [.. (info.Outline ?? []).Select(flat => flat.Chunk(2).Select(point => FromPivot(point[0], point[1])).ToArray())];
        Pieces =
        [
            .. (info.Pieces ?? []).Select(piece => new SpritePiece(
                piece.Name, piece.Role, FromPivot(piece.X, piece.Y), new Vector2(piece.Width, piece.Height) / Screen.PixelsPerUnit,
                piece.Picture is null ? null : find(piece.Picture), piece.Icon is null ? null : find(piece.Icon), piece.Visible,
                piece.Hidden)),
        ];
    }

    /// <summary>The last part of its key; a piece's icon is named like the piece.</summary>
    public string Name { get; }

    /// <summary>In pixels of the drawing.</summary>
    public Vector2 Size => new(info.Width, info.Height);

    /// <summary>From (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot => new(info.PivotX / info.Width, 1 - (info.PivotY / info.Height));

    /// <summary>Polygons around what can be seen of it, in world units from the pivot. Only some pictures have them.</summary>
    public IReadOnlyList<Vector2[]> Outline { get; }

    /// <summary>What the drawing marks in itself, back to front.</summary>
    public IReadOnlyList<SpritePiece> Pieces { get; }

    /// <summary>Whether every pixel of it is solid. Only known once its pixels have been in memory; false before.</summary>
    public bool IsOpaque => opaque == true;

    /// <summary>Keeps its pixels in memory, as a drawing would, while something hides it.</summary>
    public void KeepInMemory() => TryUse();

    /// <summary>
    /// Has the next of its tiles that has not yet been sent ahead drawn into one pixel, which on a graphics card's canvas
    /// uploads all of it, so that a hidden picture is ready on the card before it is uncovered.
    /// </summary>
    /// <returns>The pixels sent; 0 once all have been.</returns>
    public int SendAhead(SKCanvas canvas)
    {
        if (!TryUse() || tiles is not { } images || tilesSent >= images.Length)
        {
            return 0;
        }

        // Where the canvas can draw, lest the card be spared the work.
        var (image, inside) = (TileFor(canvas, tilesSent++), canvas.LocalClipBounds);
        canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKRect.Create(inside.MidX, inside.MidY, 1, 1), smooth);
        return image.Width * image.Height;
    }

    /// <summary>Stretches the picture over an area given in pixels; a picture with a border keeps the border's size.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        if (!TryUse() || tiles is null)
        {
            return;
        }

        Sharpen(canvas, info.Border is null ? Math.Abs(area.Width) / info.Width : 1);
        var images = tiles;
        if (info.Border is { } border && images.Length == 1)
        {
            DrawSliced(canvas, TileFor(canvas, 0), border, area, paint);
            return;
        }

        var last = info.Tiles[^1];
        var (scaleX, scaleY) = (area.Width / (last.X + last.Width), area.Height / (last.Y + last.Height));
        for (var i = 0; i < images.Length; i++)
        {
            var tile = info.Tiles[i];
            var place = SKRect.Create(
                area.Left + (tile.X * scaleX), area.Top + (tile.Y * scaleY), tile.Width * scaleX, tile.Height * scaleY);
            if (images.Length == 1 || !canvas.QuickReject(place))
            {
                var image = TileFor(canvas, i);
                var share = ShareOf(image, tile);
                var inside = SKRect.Create(tile.Bleed * share.X, tile.Bleed * share.Y, tile.Width * share.X, tile.Height * share.Y);
                canvas.DrawImage(image, inside, place, smooth, paint);
            }
        }
    }

    protected override void Read(string bakedFolder)
    {
        var wanted = WantedDetail;
        var images = DecodeAll(bakedFolder, wanted);
        opaque ??= images.Select((image, i) => IsSolid(image, info.Tiles[i])).All(solid => solid);
        (tiles, detail) = (images, wanted);
    }

    protected override void Forget()
    {
        Array.ForEach(tiles ?? [], tile => tile.Dispose());
        tiles = null;
        tilesSent = 0;
        DropFuller();
    }

    /// <summary>
    /// The tile to draw on this canvas. A graphics card's canvas is given the tile as a texture of its own at its first
    /// drawing, and the decoded copy is let go, since the card keeps the pixels from then on.
    /// </summary>
    private SKImage TileFor(SKCanvas canvas, int i)
    {
        var image = tiles![i];
        if (!image.IsTextureBacked && canvas.Context is GRContext card
            && image.ToTextureImage(card, mipmapped: true) is { } texture)
        {
            tiles[i] = texture;
            image.Dispose();
        }

        return tiles[i];
    }

    private static bool IsSolid(SKImage image, PictureInfo.Tile tile)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return true;
        }

        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
        {
            return false;
        }

        // Of a tile decoded smaller, the pixels wholly inside it.
        var share = ShareOf(image, tile);
        var (left, top) = ((int)MathF.Ceiling(tile.Bleed * share.X), (int)MathF.Ceiling(tile.Bleed * share.Y));
        var (right, bottom) = ((int)((tile.Bleed + tile.Width) * share.X), (int)((tile.Bleed + tile.Height) * share.Y));
        var bytes = pixels.GetPixelSpan();
        for (var y = top; y < bottom; y++)
        {
            var row = bytes.Slice((y * pixels.RowBytes) + (left * 4), Math.Max(0, right - left) * 4);
            for (var alpha = 3; alpha < row.Length; alpha += 4)
            {
                if (row[alpha] != byte.MaxValue)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void DrawSliced(SKCanvas canvas, SKImage image, float[] border, SKRect area, SKPaint paint)
    {
        var scale = detail;
        var (left, top) = ((int)(border[0] * scale), (int)(border[1] * scale));
        var right = Math.Max(left + 1, image.Width - (int)(border[2] * scale));
        var bottom = Math.Max(top + 1, image.Height - (int)(border[3] * scale));
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(1 / scale);
        var stretched = SKRect.Create(area.Width * scale, area.Height * scale);
        canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), stretched, SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    private Vector2 FromPivot(float x, float y) => new Vector2(x - info.PivotX, info.PivotY - y) / Screen.PixelsPerUnit;
}
