namespace Mewden.Baker.Sounds.Instruments;

/// <summary>The seconds in which a note swells at its start, and dies away once it is let go.</summary>
internal sealed record Envelope(double Attack, double Release)
{
    public float[] Allocate(double heldSeconds) => new float[Signal.Samples(heldSeconds + Release)];

    public float[] Shape(float[] samples)
    {
        var attack = Signal.Samples(Attack);
        for (var i = 0; i < attack && i < samples.Length; i++)
        {
            samples[i] *= (float)Signal.Ease((double)i / attack);
        }

        var release = Signal.Samples(Release);
        for (var i = 0; i < release; i++)
        {
            samples[samples.Length - 1 - i] *= (float)Signal.Ease((double)i / release);
        }

        return samples;
    }
}
