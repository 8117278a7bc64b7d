/*
 * Turns a TextStyle into letter positions once, in the constructor: it spells the text, breaks it
 * into lines, shrinks it until it fits and then calls Place, which needs the final Size and
 * paragraph. After that only the glyph blob changes, which Glyphs rebuilds when asked for another
 * count.
 */
using SkiaSharp;

namespace Mewden.Engine.Ui;

/// <summary>A text with every letter in its place, from the top left corner of its rectangle.</summary>
internal sealed class Typesetting : IDisposable
{
    private const float SmallestSize = 10;
    private const float ShrinkStep = 0.96f;

    // From the middle of a line down to its baseline, in font sizes.
    private const float Baseline = 0.37f;

    private readonly Letter[] letters;
    private readonly SKPoint[] places;
    private readonly Paragraph paragraph;
    private SKTextBlob? glyphs;
    private int glyphsUpTo;

    public Typesetting(TextStyle style)
    {
        (Style, Size) = (style, style.Size);
        letters = Spelling.Of(style.Value, style.Weight, style.Sheet);
        var room = new Vector2(Limit(style.Room.X), Limit(style.Room.Y));
        paragraph = Break(room.X);
        NaturalSize = paragraph.Size * Size;
        // Height counts as at least one line, so a low rectangle alone does not shrink a single
        // line: 20 pixels at size 26 give 0.77, raised to 1.
        while (style.Shrinks && Size > SmallestSize && !paragraph.FitsIn(Vector2.Max(room / Size, Vector2.UnitY)))
        {
            Size *= ShrinkStep;
            // Broken anew because smaller letters leave more room per line: 260 pixels hold 10
            // font sizes at 26, but 10.4 at 24.96.
            paragraph = Break(room.X);
        }

        places = new SKPoint[letters.Length];
        Place();
    }

    public TextStyle Style { get; }

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; }

    /// <summary>The room that it needs without shrinking.</summary>
    public Vector2 NaturalSize { get; }

    public Vector2 Extent => paragraph.Size * Size;

    public int Count => letters.Length;

    public IEnumerable<string> Lines => paragraph.Lines.Select(line =>
        string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code))));

    /// <summary>The characters among the first <paramref name="count"/> letters; null when there are none.</summary>
    public SKTextBlob? Glyphs(int count)
    {
        // Both fields start out empty, so a count of 0 gives null without building. The blob stays
        // owned here and is disposed once another count is asked for.
        if (count != glyphsUpTo)
        {
            glyphs?.Dispose();
            (glyphs, glyphsUpTo) = (BuildGlyphs(count), count);
        }

        return glyphs;
    }

    public void KeepPicturesInMemory()
    {
        foreach (var letter in letters)
        {
            letter.Picture?.KeepInMemory();
        }
    }

    public void DrawPictures(SKCanvas canvas, int count, SKPaint paint)
    {
        for (var i = 0; i < count; i++)
        {
            if (letters[i].Picture is { } picture && Style.Sheet is { } sheet)
            {
                var size = picture.Size * (Size * sheet.Height / picture.Size.Y);
                // The picture's advance is its width less the overlap, so moving it left by half
                // the overlap lets it reach equally under both neighbours.
                var (left, top) = (places[i].X - (Size * sheet.Overlap / 2), places[i].Y - (Size * Baseline) - (size.Y / 2));
                picture.Draw(canvas, SKRect.Create(left, top, size.X, size.Y), paint);
            }
        }
    }

    public void Dispose() => glyphs?.Dispose();

    private static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    private Paragraph Break(float width) => new(letters, Style.Wraps ? width / Size : float.PositiveInfinity, Style.LineSpacing);

    private void Place()
    {
        // Y runs downwards here but upwards in Align, hence the 1 - Align.Y. Aligned to the top, a
        // first line at size 20 has its baseline at 17.4.
        var y = ((Style.Room.Y - Extent.Y) * (1 - Style.Align.Y)) + (Size * (0.5f + Baseline));
        foreach (var (start, end, width) in paragraph.Lines)
        {
            var x = (Style.Room.X - (width * Size)) * Style.Align.X;
            // Newlines lie outside the lines and keep a default place, which BuildGlyphs never
            // uses.
            for (var i = start; i < end; i++)
            {
                places[i] = new SKPoint(x, y);
                x += letters[i].Advance * Size;
            }

            y += Size * Style.LineSpacing;
        }
    }

    private SKTextBlob? BuildGlyphs(int count)
    {
        int[] shown = [.. Enumerable.Range(0, count).Where(i => letters[i] is { Picture: null, IsNewLine: false })];
        if (shown.Length == 0)
        {
            return null;
        }

        using var builder = new SKTextBlobBuilder();
        // The font is shared and changes with the next call to Sized, so fetch it just before use.
        var font = Fonts.Sized(Style.Weight, Size);
        builder.AddPositionedRun(Array.ConvertAll(shown, i => letters[i].Glyph), font, Array.ConvertAll(shown, i => places[i]));
        return builder.Build();
    }
}
