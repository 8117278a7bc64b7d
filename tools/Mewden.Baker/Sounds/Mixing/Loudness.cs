namespace Mewden.Baker.Sounds.Mixing;

/// <summary>Brings a clip's loudest moment to a given level, or as near as it can come without clipping.</summary>
internal static class Loudness
{
    /// <summary>About the time over which the ear judges how loud something is.</summary>
    private const double MomentSeconds = 0.2;

    /// <summary>Leaves headroom, because effects play on top of each other and of the music.</summary>
    private const double CeilingDecibels = -3;

    public static void Normalise(Clip clip, double decibels)
    {
        var peak = Enumerable.Range(0, clip.Length).Max(clip.PeakAt);
        var gain = (float)Math.Min(Signal.Gain(decibels) / LoudestMoment(clip), Signal.Gain(CeilingDecibels) / peak);
        for (var i = 0; i < clip.Length; i++)
        {
            clip.Left[i] *= gain;
            clip.Right[i] *= gain;
        }
    }

    private static double LoudestMoment(Clip clip)
    {
        var (left, right) = clip;
        var window = Signal.Samples(MomentSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < left.Length; i++)
        {
            energy += Power(i) - (i >= window ? Power(i - window) : 0);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);

        double Power(int index) => (left[index] * left[index] + right[index] * right[index]) / 2;
    }
}
