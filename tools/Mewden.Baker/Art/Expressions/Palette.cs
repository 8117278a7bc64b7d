/*
 * Turns colour names and hex codes into SKColor values and blends those. Parse looks a text up
 * with Find and otherwise reads it as hex itself, so both kinds take the same checks and bad input
 * ends in an ArtException. Dark, Light, Faded and Mix go through Blend one channel at a time, and
 * nothing here changes after start-up.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>The game's named colours, and the warm way in which it darkens and lightens them.</summary>
internal static class Palette
{
    private static readonly SKColor Darkest = new(0xFF6A2238);
    private static readonly SKColor Lightest = new(0xFFFFF8DC);

    public static SKColor Shadow { get; } = Parse("shadow");

    public static string? Find(string name) => name switch
    {
        "white" => "#FFFFFF",
        "cream" => "#FFF7E6",
        "wallpaper" => "#C2DDB4",
        "wood" => "#E0A261",
        "timber" => "#C98648",
        "frame" => "#B87A45",
        "bark" => "#A9673E",
        "ink" => "#6B3E2A",
        "shadow" => "#4A2238",
        "sun" => "#FFEDB0",
        "coral" => "#F0625A",
        "brick" => "#C8523F",
        "pink" => "#FF8FA3",
        "honey" => "#FFA62E",
        "star" => "#FFDA4A",
        "confirm" => "#62B53C",
        "leaf" => "#3F8A58",
        "celadon" => "#4FAFA3",
        "sky" => "#3AA6CF",
        "grape" => "#9F6FDC",
        "haze" => "#DDEBE6",
        "disabled" => "#BDB0A4",
        "none" => "#00000000",
        _ => null,
    };

    /// <summary>Reads a palette name, #RGB, #RRGGBB or #RRGGBBAA.</summary>
    public static SKColor Parse(object value)
    {
        var text = value is Gradient ? "a gradient" : Values.Text(value);
        var hex = Find(text) ?? text;
        // Skia reads eight digits with alpha first, so the last two move to the front: #4A223880
        // becomes #804A2238.
        var alphaFirst = hex.Length == 9 ? $"#{hex[7..]}{hex[1..7]}" : hex;
        // Skia also accepts digits without a #, so this check keeps a plain word such as bad from
        // passing as hex.
        return hex.StartsWith('#') && SKColor.TryParse(alphaFirst, out var color)
            ? color
            : throw new ArtException($"'{text}' is not a colour (variables go in braces)");
    }

    public static string Text(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}";

    /// <summary>
    /// The target borrows the colour's own alpha, so only red, green and blue shift.
    /// </summary>
    public static SKColor Dark(SKColor color, double amount) => Mix(color, Darkest.WithAlpha(color.Alpha), amount);

    public static SKColor Light(SKColor color, double amount) => Mix(color, Lightest.WithAlpha(color.Alpha), amount);

    public static SKColor Faded(SKColor color, double opacity) => color.WithAlpha(Blend(0, color.Alpha, opacity));

    public static double Brightness(SKColor color) => ((0.3 * color.Red) + (0.59 * color.Green) + (0.11 * color.Blue)) / 255;

    public static SKColor Mix(SKColor from, SKColor to, double amount) => new(
        Blend(from.Red, to.Red, amount),
        Blend(from.Green, to.Green, amount),
        Blend(from.Blue, to.Blue, amount),
        Blend(from.Alpha, to.Alpha, amount));

    /// <summary>
    /// An amount outside 0 to 1 overshoots and is clamped to a byte. From 0 to 255 at 0.5 gives
    /// 127.5, which rounds to 128.
    /// </summary>
    private static byte Blend(byte from, byte to, double amount) =>
        (byte)Math.Clamp(Math.Round(double.Lerp(from, to, amount)), 0, 255);
}
