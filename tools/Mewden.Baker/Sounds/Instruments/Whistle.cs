using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Sounds.Instruments;

/// <summary>A nearly pure tone that follows a glide: an ocarina when it is held, a bubble's pop when it is short.</summary>
internal sealed class Whistle(Envelope envelope, double decay, double vibrato) : IInstrument
{
    private const double VibratoHertz = 5;
    private const double VibratoOnset = 0.6;
    private const double SecondHarmonic = 0.14;
    private const double ThirdHarmonic = 0.05;

    public float[] Play(Pitch pitch, double seconds)
    {
        var samples = envelope.Allocate(seconds);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var waver = vibrato * Signal.Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * pitch.At(time / seconds) * (1 + waver) / Signal.Rate;
            var tone = Math.Sin(phase) + SecondHarmonic * Math.Sin(2 * phase) + ThirdHarmonic * Math.Sin(3 * phase);
            samples[i] = (float)(tone * Math.Exp(-time / decay));
        }

        return envelope.Shape(samples);
    }
}
