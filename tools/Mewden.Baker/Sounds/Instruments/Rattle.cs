/*
 * Adds short damped knocks at seeded random times into one buffer, then shapes the whole with the
 * envelope.
 */
using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Sounds.Instruments;

/// <summary>Hollow things tumbling against each other: knocks at random moments, pitched around the note.</summary>
internal sealed class Rattle(Envelope envelope, double knocksPerSecond, Mode[] knock) : IInstrument
{
    private const int Seed = 11;

    public float[] Play(Pitch pitch, double seconds)
    {
        var samples = envelope.Allocate(seconds);
        var random = new Random(Seed);
        // The first knock falls at 0; at 30 knocks a second the gaps run from 0 to 67 ms and
        // average 33.
        for (var time = 0.0; time < seconds; time += 2 * random.NextDouble() / knocksPerSecond)
        {
            // Shifts by up to half an octave either way.
            var hertz = pitch.At(time / seconds) * Math.Pow(2, random.NextDouble() - 0.5);
            var force = double.Lerp(0.25, 1, random.NextDouble());
            foreach (var mode in knock)
            {
                (mode with { Level = mode.Level * force }).AddTo(samples.AsSpan(Signal.Samples(time)), hertz);
            }
        }

        return envelope.Shape(samples);
    }
}
