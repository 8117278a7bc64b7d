namespace Mewden.Baker.Sounds.Instruments;

/// <summary>One way in which a body vibrates: a sine wave that dies away.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
internal readonly record struct Mode(double Ratio, double Level, double Decay)
{
    private const double HighestHertz = 12000;
    private const double DecaysUntilSilent = 9;

    public void AddTo(Span<float> samples, double noteHertz)
    {
        if (noteHertz * Ratio > HighestHertz)
        {
            return;
        }

        // Each sample of a damped sine follows from the two before it, which is far cheaper than calling Sin and Exp.
        var angle = Math.Tau * noteHertz * Ratio / Signal.Rate;
        var damping = Math.Exp(-1 / (Decay * Signal.Rate));
        var pull = 2 * damping * Math.Cos(angle);
        var (current, next) = (0.0, Level * damping * Math.Sin(angle));
        foreach (ref var sample in samples[..Math.Min(samples.Length, Signal.Samples(Decay * DecaysUntilSilent))])
        {
            sample += (float)current;
            (current, next) = (next, pull * next - damping * damping * current);
        }
    }
}
