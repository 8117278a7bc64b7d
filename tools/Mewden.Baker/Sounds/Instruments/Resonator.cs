using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Sounds.Instruments;

/// <summary>A bar, tine or string, described by the modes in which it rings; it cannot glide.</summary>
internal sealed class Resonator(Envelope envelope, Mode[] modes) : IInstrument
{
    public float[] Play(Pitch pitch, double seconds)
    {
        var samples = envelope.Allocate(seconds);
        foreach (var mode in modes)
        {
            mode.AddTo(samples, pitch.At(0));
        }

        return envelope.Shape(samples);
    }
}
