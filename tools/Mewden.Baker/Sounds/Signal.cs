namespace Mewden.Baker.Sounds;

/// <summary>The sample rate, and the conversions and curves that the whole synthesiser shares.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Eases from 0 to 1 as <paramref name="progress"/> does, and stays there beyond.</summary>
    public static double Ease(double progress) =>
        progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);

    /// <summary>Glides through evenly spaced points as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static double Glide(double[] points, double progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1 ? points[^1] : double.Lerp(points[index], points[index + 1], Ease(position - index));
    }
}
