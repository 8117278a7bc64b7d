using SkiaSharp;

namespace Mewden.Engine.Drawing;

/// <summary>From the game's geometry, with y up, to the canvas's, with y down.</summary>
public static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);
}
