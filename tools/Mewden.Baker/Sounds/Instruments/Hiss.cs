using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Sounds.Instruments;

/// <summary>A band of noise around the note's pitch: brushes, shakers and rushing air.</summary>
/// <param name="width">The band's width as a share of its frequency.</param>
internal sealed class Hiss(Envelope envelope, double decay, double width) : IInstrument
{
    private const int Seed = 7;

    public float[] Play(Pitch pitch, double seconds)
    {
        var samples = envelope.Allocate(seconds);
        var random = new Random(Seed);
        double low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable filter, which stays well behaved while its frequency moves.
            var time = (double)i / Signal.Rate;
            var tuning = 2 * Math.Sin(Math.PI * pitch.At(time / seconds) / Signal.Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - width * band);
            samples[i] = (float)(band * Math.Sqrt(width / tuning) * Math.Exp(-time / decay));
        }

        return envelope.Shape(samples);
    }
}
