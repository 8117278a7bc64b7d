/*
 * Draws the same load of images and text on each call, so that timings of it can be compared. The
 * constructor reads the backdrop, the sprites and the font from the baked folder, and Paint puts
 * them down back to front, scaled from the game's screen to the area it is given. The only state
 * that changes is the frame counter, from which Wander works out every position, so two instances
 * painted equally often draw the same picture.
 */
using System.Text.Json;
using SkiaSharp;

namespace Mewden.Dev.Bench;

/// <summary>
/// The frame that the game's own are held against: a full-screen picture, 500 sprites of 96 pixels and 60 outlined texts,
/// drawn straight with Skia. It moves a little each frame, as a game's picture does.
/// </summary>
internal sealed class ReferencePicture : IDisposable
{
    private const int SpriteCount = 500;
    private const float SpriteSize = 96;
    private const int TextCount = 60;
    private const int KindsOfSprite = 12;
    private const string Backdrop = "levels/big/Funfair/picture.0-0.webp";
    private const string Words = "喵屋里的猫咪在晒太阳";

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SKImage backdrop;
    private readonly SKImage[] sprites;
    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly SKPaint outline;
    private readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    private int frame;

    public ReferencePicture(string bakedFolder)
    {
        backdrop = SKImage.FromEncodedData(Path.Combine(bakedFolder, Backdrop));
        // Sprites are reused in turn, so sprite 12 shows picture 0 again when all twelve kinds are
        // found. At least one must be found, because Paint divides by the length of this array.
        sprites = [.. SmallPictures(bakedFolder).Take(KindsOfSprite).Select(file => SKImage.FromEncodedData(file))];
        typeface = SKTypeface.FromFile(Path.Combine(bakedFolder, "fonts", "bold.ttf"));
        font = new SKFont(typeface, 32);
        outline = new SKPaint { Color = SKColors.SaddleBrown, IsAntialias = true, IsStroke = true, StrokeWidth = 6 };
    }

    public void Paint(SKCanvas canvas, SKRect area)
    {
        frame++;
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        // From here on, coordinates are in the game's screen units: an area half as wide as the
        // screen gives a horizontal scale of 0.5. The move to the area's corner comes first, so it
        // is not scaled.
        canvas.Scale(area.Width / Screen.Width, area.Height / Screen.Height);
        canvas.DrawImage(backdrop, SKRect.Create(Screen.Width, Screen.Height), smooth);
        for (var i = 0; i < SpriteCount; i++)
        {
            var (x, y) = Wander(i, Screen.Width - SpriteSize, Screen.Height - SpriteSize);
            canvas.DrawImage(sprites[i % sprites.Length], SKRect.Create(x, y, SpriteSize, SpriteSize), smooth);
        }

        for (var i = 0; i < TextCount; i++)
        {
            // Counting on from the sprites gives the texts items 500 to 559, and so paths of their
            // own. The 40 kept off the height is added back below, because Skia places text by its
            // baseline.
            var (x, y) = Wander(i + SpriteCount, Screen.Width / 2, Screen.Height - 40);
            // The outline goes first: its stroke of 6 straddles the edge of each glyph, and the
            // fill then covers the inner half.
            canvas.DrawText(Words, x, y + 40, SKTextAlign.Left, font, outline);
            canvas.DrawText(Words, x, y + 40, SKTextAlign.Left, font, fill);
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        backdrop.Dispose();
        Array.ForEach(sprites, sprite => sprite.Dispose());
        font.Dispose();
        typeface.Dispose();
        outline.Dispose();
        fill.Dispose();
    }

    /// <summary>The baked pictures of one tile a little larger than a sprite, which are the everyday objects of the levels.</summary>
    private static IEnumerable<string> SmallPictures(string bakedFolder)
    {
        using var catalogue = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(bakedFolder, "pictures.json")));
        // The list is built in full here, before the catalogue that it reads from is disposed.
        return
        [
            .. from picture in catalogue.RootElement.EnumerateObject()
               where picture.Name.StartsWith("levels/", StringComparison.Ordinal)
               let tiles = picture.Value.GetProperty("tiles")
               let width = picture.Value.GetProperty("width").GetDouble()
               where tiles.GetArrayLength() == 1 && width is >= 96 and <= 200
               orderby picture.Name
               select Path.Combine(bakedFolder, tiles[0].GetProperty("file").GetString()!),
        ];
    }

    // Each item drifts slowly along its own path across the area.
    private (float X, float Y) Wander(int item, float width, float height)
    {
        // Sine and cosine are brought into 0 to 1, so a position stays between zero and the given
        // width or height. One frame adds 0.002 to the phase, or 0.0142 radians across, so a full
        // sway takes about 442 frames across and 952 down.
        var phase = (item * 0.618f) + (frame * 0.002f);
        return (width * (0.5f + (0.5f * MathF.Sin(phase * 7.1f))), height * (0.5f + (0.5f * MathF.Cos(phase * 3.3f))));
    }
}
