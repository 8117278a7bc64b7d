/*
 * Turns the attributes hue, saturate, recolor and tint into a single Skia colour filter, or null
 * when none of them changes anything. Read works out the steps in that order and chains those that
 * are present. Shift and Recolor both go through Matrix, while Tint blends a colour over the
 * drawing and also serves callers that need a silhouette.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Reads the attributes that change the colours of whatever an element draws.</summary>
internal static class Coloring
{
    private const float MidTone = 0.6f;
    private static readonly SKColor BackRow = new(0xFF7A3A2A);
    private static readonly float[] Luminance = [0.213f, 0.715f, 0.072f];
    /// <summary>
    /// The part of the hue matrix that is multiplied by the sine of the angle.
    /// </summary>
    private static readonly float[,] QuarterTurn =
        { { -0.213f, -0.715f, 0.928f }, { 0.143f, 0.140f, -0.283f }, { -0.787f, 0.715f, 0.072f } };

    public static SKColorFilter? Read(Tag tag)
    {
        var (hue, saturation) = (tag.Number("hue"), tag.Number("saturate", 1));
        SKColorFilter?[] steps =
        [
            hue != 0 || saturation != 1 ? Shift(hue, saturation) : null,
            tag.Color("recolor") is { } color ? Recolor(color) : null,
            tag.Read("tint", ParseTint, null),
        ];
        // Missing steps fall out of the chain. CreateCompose takes the outer filter first, so the
        // later step works on the result of the earlier one.
        return steps.Aggregate((first, then) =>
            first is null || then is null ? first ?? then : SKColorFilter.CreateCompose(then, first));
    }

    /// <summary>
    /// SrcATop keeps the alpha of the drawing, so the colour lands only where something is already
    /// painted.
    /// </summary>
    public static SKColorFilter Tint(SKColor color, double amount) =>
        SKColorFilter.CreateBlendMode(Palette.Faded(color, amount), SKBlendMode.SrcATop);

    private static SKColorFilter? ParseTint(object value) => Values.List(value) switch
    {
        [var only] when Values.IsNumber(only, out var amount) => amount > 0 ? Tint(BackRow, amount) : null,
        [var color] => Tint(Palette.Parse(color), 1),
        [var color, var amount] => Tint(Palette.Parse(color), Values.Number(amount)),
        _ => throw new ArtException("is an amount, a colour, or a colour and an amount"),
    };

    /// <summary>
    /// Hue 0 with saturation 1 gives the identity matrix; saturation 0 leaves the luminance weights
    /// in each row, which is grey.
    /// </summary>
    private static SKColorFilter Shift(float hue, float saturation)
    {
        var (sin, cos) = float.SinCosPi(hue / 180);
        return Matrix(
            (row, column) => Luminance[column]
                + (saturation * ((cos * ((row == column ? 1 : 0) - Luminance[column])) + (sin * QuarterTurn[row, column]))),
            _ => 0);
    }

    /// <summary>Keeps the lights and darks, and makes the middle tones the given colour.</summary>
    private static SKColorFilter Recolor(SKColor color)
    {
        byte[] channels = [color.Red, color.Green, color.Blue];
        // A grey of 0.6 becomes exactly the given colour. For a channel of 255, a luminance of 0.3
        // gives 0.3 + 1 - 0.6 = 0.7.
        return Matrix((_, column) => Luminance[column], row => (channels[row] / 255f) - MidTone);
    }

    private static SKColorFilter Matrix(Func<int, int, float> weight, Func<int, float> offset)
    {
        var colors = Enumerable.Range(0, 3)
            .SelectMany(row => new[] { weight(row, 0), weight(row, 1), weight(row, 2), 0, offset(row) });
        // The last row passes alpha through unchanged.
        return SKColorFilter.CreateColorMatrix((float[])[.. colors, 0, 0, 0, 1, 0]);
    }
}
