/*
 * Synthesises a voiced, pitch-gliding sound one sample at a time. Play advances a running phase
 * from the pitch, Voice turns that phase into a sum of harmonics weighted by the formants, and the
 * envelope shapes the finished buffer. Random numbers come from a generator seeded afresh in each
 * call, so equal arguments give equal samples.
 */
using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Sounds.Instruments;

/// <summary>A cat's voice: a buzz that follows the glide, through a mouth that opens and closes on "m-ee-a-o-w".</summary>
/// <param name="trill">How deeply the first half is rolled, from 0 ("meow") to 1 ("mrrow").</param>
internal sealed class Meow(double trill) : IInstrument
{
    private const int Seed = 3;
    private const int Harmonics = 12;
    private const double TrillHertz = 27;
    private const double Jitter = 0.014;
    private const double JittersPerSecond = 70;
    private const double Breath = 0.05;
    private const double ClosedMouthHum = 0.22;

    private static readonly Envelope Envelope = new(Attack: 0.035, Release: 0.07);
    /// <summary>
    /// Six evenly spaced points: the mouth is widest at 0.4 of the note and nearly shut at both
    /// ends.
    /// </summary>
    private static readonly double[] MouthOpening = [0.05, 0.7, 1, 0.95, 0.6, 0.15];

    private static readonly Formant[] Formants =
    [
        new([500, 850, 1400, 1450, 1050, 700], Width: 300, Level: 1),
        new([2700, 3000, 2600, 2150, 1650, 1300], Width: 380, Level: 1.1),
        new([4200, 4500, 4200, 3900, 3600, 3400], Width: 500, Level: 0.45),
    ];

    public float[] Play(Pitch pitch, double seconds)
    {
        var samples = Envelope.Allocate(seconds);
        var random = new Random(Seed);

        // No throat holds a pitch exactly; without this unsteadiness the voice sounds like an organ.
        double[] jitter = [.. Enumerable.Range(0, 2 + (int)(seconds * JittersPerSecond)).Select(_ => Noise(random) * Jitter)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var progress = time / seconds;
            // The roll is at full depth for the first third, eases out over the second and is gone
            // from two thirds on. At a trill of 0.85 the level dips to 0.15 of itself, 27 times a
            // second.
            var roll = trill * (1 - Signal.Ease(progress * 3 - 1)) * (1 - Math.Cos(Math.Tau * TrillHertz * time)) / 2;
            var hertz = pitch.At(progress) * (1 + Signal.Glide(jitter, progress));
            // Adding up small steps keeps the wave continuous while the pitch moves; computing the
            // phase from hertz times time would make it jump.
            phase += Math.Tau * hertz / Signal.Rate * (1 + Breath * Noise(random));
            samples[i] = (float)(Voice(phase, hertz, progress) * (1 - roll));
        }

        return Envelope.Shape(samples);
    }

    private static double Noise(Random random) => random.NextDouble() * 2 - 1;

    private static double Voice(double phase, double hertz, double progress)
    {
        var throughMouth = 0.0;
        for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
        {
            var buzz = Math.Sin(harmonic * phase) / Math.Sqrt(harmonic);
            foreach (var formant in Formants)
            {
                throughMouth += buzz * formant.Response(harmonic * hertz, progress);
            }
        }

        // The hum is not scaled by the mouth's opening, so it carries the sound while the mouth is
        // almost closed.
        return ClosedMouthHum * Math.Sin(phase) + throughMouth * Signal.Glide(MouthOpening, progress);
    }
}
