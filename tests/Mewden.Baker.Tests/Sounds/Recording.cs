/*
 * Decodes the samples once, when it is built, and works out length, loudness and pitch from them
 * on each call.
 */
namespace Mewden.Baker.Tests.Sounds;

/// <summary>Measures the left channel of a rendered WAV file.</summary>
internal sealed class Recording(byte[] wave)
{
    private const int Rate = 44100;
    private const int HeaderBytes = 44;
    private const int BytesPerFrame = 4;

    /// <summary>
    /// The first two bytes of each frame are read, so the other channel is dropped.
    /// </summary>
    public double[] Samples { get; } =
        [.. wave.Skip(HeaderBytes).Chunk(BytesPerFrame).Select(frame => BitConverter.ToInt16(frame) / 32768.0)];

    public double Seconds => (double)Samples.Length / Rate;

    public double PeakDecibels => 20 * Math.Log10(Samples.Max(Math.Abs));

    /// <summary>
    /// The mean square of the loudest fifth of a second, 8820 samples.
    /// </summary>
    public double LoudestDecibels => 10 * Math.Log10(Samples.Chunk(Rate / 5).Max(part => part.Sum(s => s * s)) / (Rate / 5));

    public double[] Between(double from, double to) => Samples[(int)(from * Rate)..(int)(to * Rate)];

    public double Hertz(double from, double to)
    {
        var part = Between(from, to);
        // Each cycle rises through zero once, so the rises per second give the pitch.
        return part.Zip(part.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }) / (to - from);
    }
}
