namespace Mewden.Baker.Art;

/// <summary>Random numbers that depend on nothing but their seed, on any machine and in any run.</summary>
internal sealed class Dice(ulong seed)
{
    private const ulong GoldenRatio = 0x9E3779B97F4A7C15;
    private ulong state = seed;

    public static ulong Mix(ulong seed, ulong value)
    {
        var bits = (seed * 31) + value + GoldenRatio;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    public static ulong Mix(ulong seed, string text) => text.Aggregate(seed, (mixed, letter) => Mix(mixed, letter));

    public double Between(double low, double high)
    {
        state = Mix(state, 1);
        return low + ((high - low) * (state >> 11) / (1UL << 53));
    }
}
