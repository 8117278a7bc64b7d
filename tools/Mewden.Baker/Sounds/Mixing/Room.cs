namespace Mewden.Baker.Sounds.Mixing;

/// <summary>The reverberation of a small, softly furnished room.</summary>
internal static class Room
{
    private const double SecondsToFade = 1.1;
    private const float Dullness = 0.4f;
    private const float Scatter = 0.6f;

    /// <summary>The right ear hears slightly longer paths than the left, which makes the room sound wide.</summary>
    private const int RightEarSamples = 31;

    // In samples; primes, so that the echoes never fall together.
    private static readonly int[] EchoDelays = [1031, 1193, 1327, 1481, 1669, 1831];
    private static readonly int[] ScatterDelays = [563, 337, 131];

    public static void Reverberate(Clip clip, double amount, bool loops)
    {
        // A loop starts in a room that still rings with its end.
        var leadIn = loops ? Signal.Samples(2 * SecondsToFade) : 0;
        Reverberate(clip.Left, (float)amount, leadIn, 0);
        Reverberate(clip.Right, (float)amount, leadIn, RightEarSamples);
    }

    private static void Reverberate(float[] channel, float amount, int leadIn, int extraDelay)
    {
        var dry = new float[leadIn + channel.Length];
        var offset = channel.Length - leadIn % channel.Length;
        for (var i = 0; i < dry.Length; i++)
        {
            dry[i] = channel[(offset + i) % channel.Length];
        }

        var wet = new float[dry.Length];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(dry, wet, delay + extraDelay);
        }

        foreach (var delay in ScatterDelays)
        {
            Smear(wet, delay + extraDelay);
        }

        for (var i = 0; i < channel.Length; i++)
        {
            channel[i] += wet[leadIn + i] * amount / EchoDelays.Length;
        }
    }

    /// <summary>A comb filter: each echo is quieter and duller than the last.</summary>
    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var feedback = (float)Signal.Gain(-60.0 * delay / Signal.Samples(SecondsToFade));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            dulled = slot + (dulled - slot) * Dullness;
            wet[i] += dulled;
            slot = dry[i] + dulled * feedback;
        }
    }

    /// <summary>An all-pass filter: spreads echoes in time without colouring them.</summary>
    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = samples[i] + slot * Scatter;
            samples[i] = slot - fed * Scatter;
            slot = fed;
        }
    }
}
