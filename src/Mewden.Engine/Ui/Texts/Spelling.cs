using System.Globalization;
using System.Text.RegularExpressions;

namespace Mewden.Engine.Ui;

/// <summary>Turns a text with inline sprite tags into measured letters.</summary>
internal static partial class Spelling
{
    private const float Tracking = 0.025f;
    private const float MeasuringSize = 100;

    [GeneratedRegex(@"<sprite=(?<number>[0-9]{1,4})>|[\uD800-\uDBFF][\uDC00-\uDFFF]|[^\r\uD800-\uDFFF]")]
    private static partial Regex Token { get; }

    /// <summary>A tag for which the sheet has no picture is spelt out, so that the mistake shows.</summary>
    public static Letter[] Of(string text, FontWeight weight, SpriteSheet? sheet)
    {
        var font = Fonts.Sized(weight, MeasuringSize);
        var letters = new List<Letter>();
        foreach (Match token in Token.Matches(text))
        {
            if (int.TryParse(token.Groups["number"].ValueSpan, CultureInfo.InvariantCulture, out var number)
                && sheet?.Sprites.ElementAtOrDefault(number) is { } picture)
            {
                letters.Add(new Letter(0, 0, (sheet.Height * picture.Size.X / picture.Size.Y) - sheet.Overlap, picture));
                continue;
            }

            foreach (var rune in token.Value.EnumerateRunes())
            {
                var glyph = font.GetGlyph(rune.Value);
                letters.Add(new Letter(rune.Value, glyph, (font.MeasureText([glyph]) / MeasuringSize) + Tracking));
            }
        }

        return [.. letters];
    }
}
