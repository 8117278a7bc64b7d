using SkiaSharp;

namespace Mewden.Engine.Ui;

/// <summary>The baked font files, each opened once however many applications share them.</summary>
public sealed class Fonts(string bakedFolder)
{
    private static readonly PerApp<SKFont> measuring = new(() => new SKFont
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
    });

    private readonly Lazy<SKTypeface> black = Open(bakedFolder, "black");
    private readonly Lazy<SKTypeface> bold = Open(bakedFolder, "bold");

    /// <summary>The characters of a text that the typeface cannot draw.</summary>
    public static string Missing(string text) => string.Concat(text.EnumerateRunes().Distinct()
        .Where(rune => rune.Value != '\n' && Sized(FontWeight.Black, 1).GetGlyph(rune.Value) == 0));

    /// <summary>A shared font that is good until the next call.</summary>
    internal static SKFont Sized(FontWeight weight, float size)
    {
        var font = measuring.Value;
        (font.Typeface, font.Size) = (App.Current.Host.Content.Fonts.Typeface(weight), size);
        return font;
    }

    internal SKTypeface Typeface(FontWeight weight) => (weight == FontWeight.Black ? black : bold).Value;

    private static Lazy<SKTypeface> Open(string bakedFolder, string name) => new(() =>
    {
        var file = Path.Combine(bakedFolder, "fonts", $"{name}.ttf");
        return SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is not a font.");
    });
}
