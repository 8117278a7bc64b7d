/*
 * Holds a colour as four floats for blending and multiplying, limiting each channel to 0 to 1 only
 * when it is turned into Skia's bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Mewden.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    /// <summary>
    /// White under zero alpha, so a Lerp between this and White changes only the alpha.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static Color Parse(string text)
    {
        var digits = text.TrimStart('#');
        // Six digits gain FF as alpha, so 336699 is read as 336699FF and is opaque; a length other
        // than 6 or 8 throws.
        var rgba = digits.Length is 6 or 8
            ? uint.Parse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture)
            : throw new FormatException();
        return new((byte)(rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
