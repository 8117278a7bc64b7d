using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>A fill that runs across its shape's bounds at an angle or, with no angle, outwards from their middle.</summary>
internal sealed record Gradient(float? Angle, SKColor[] Colors, float[] Places)
{
    public const float Down = 90;

    /// <summary>Reads colours, each of which may be followed by its place from 0 to 1.</summary>
    public static Gradient Parse(float? angle, object[] stops)
    {
        var count = stops.Count(stop => !Values.IsNumber(stop, out _));
        List<SKColor> colors = [];
        List<float> places = [];
        foreach (var stop in stops)
        {
            if (places.Count > 0 && Values.IsNumber(stop, out var place))
            {
                places[^1] = (float)place;
            }
            else
            {
                places.Add(colors.Count / (count - 1f));
                colors.Add(Palette.Parse(stop));
            }
        }

        return count > 1 ? new(angle, [.. colors], [.. places]) : throw new ArtException("a gradient needs two colours");
    }

    public SKShader Across(SKRect bounds)
    {
        var fit = SKMatrix.CreateScaleTranslation(
            Math.Max(bounds.Width, 1) / 2, Math.Max(bounds.Height, 1) / 2, bounds.MidX, bounds.MidY);
        if (Angle is not { } angle)
        {
            return SKShader.CreateRadialGradient(SKPoint.Empty, 1, Colors, Places, SKShaderTileMode.Clamp, fit);
        }

        var end = new SKPoint(float.CosPi(angle / 180), float.SinPi(angle / 180));
        return SKShader.CreateLinearGradient(SKPoint.Empty - end, end, Colors, Places, SKShaderTileMode.Clamp, fit);
    }
}
