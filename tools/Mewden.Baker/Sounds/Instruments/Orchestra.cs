/*
 * Maps the names that scores use to ready-made instruments, each a general synthesis class set up
 * with its own numbers. ScoreReader looks up a track's instrument here and lists the keys when the
 * name is unknown. The dictionary is built once and its instances are shared by all tracks that
 * name them, so an instrument must not carry one note's state over to the next.
 */
namespace Mewden.Baker.Sounds.Instruments;

/// <summary>Every instrument that a score can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Keys are case-sensitive, and a key entered twice would silently replace the earlier entry.
    /// The triples are modes: frequency ratio, level and decay in seconds. Pairs of close ratios
    /// beat against each other: 1 and 1.003 at 440 Hz lie 1.32 Hz apart, a slow shimmer. Mode
    /// leaves out what would sound above 12000 Hz, so high notes lose their upper modes: 9.9 is
    /// dropped for a marimba note at 1400 Hz.
    /// </summary>
    public static IReadOnlyDictionary<string, IInstrument> ByName { get; } = new Dictionary<string, IInstrument>
    {
        ["musicBox"] = new Resonator(
            new Envelope(Attack: 0.002, Release: 1.0),
            [new(1, 0.85, 0.7), new(1.003, 0.15, 0.9), new(2, 0.14, 0.35), new(3, 0.05, 0.2), new(6.27, 0.1, 0.05)]),
        ["marimba"] = new Resonator(
            new Envelope(Attack: 0.002, Release: 0.5),
            [new(1, 1, 0.3), new(2, 0.05, 0.12), new(4, 0.26, 0.055), new(9.9, 0.06, 0.015)]),
        ["bell"] = new Resonator(
            new Envelope(Attack: 0.001, Release: 0.8),
            [new(1, 0.8, 0.4), new(1.004, 0.2, 0.5), new(2, 0.2, 0.25), new(2.76, 0.16, 0.12), new(5.4, 0.07, 0.05)]),
        ["piano"] = new Resonator(
            new Envelope(Attack: 0.005, Release: 0.2),
            [new(1, 0.8, 1.3), new(1.004, 0.2, 1.3), new(2, 0.34, 0.7), new(3, 0.13, 0.35), new(5, 0.05, 0.12)]),
        ["pluck"] = new Resonator(
            new Envelope(Attack: 0.003, Release: 0.45),
            [.. Enumerable.Range(1, 10).Select(PluckedHarmonic)]),
        ["bass"] = new Resonator(
            new Envelope(Attack: 0.008, Release: 0.1),
            [new(1, 1, 0.9), new(2, 0.5, 0.5), new(3, 0.2, 0.25), new(4, 0.08, 0.12)]),
        ["pad"] = new Resonator(
            new Envelope(Attack: 0.5, Release: 0.7),
            [new(1, 0.6, 8), new(0.997, 0.2, 8), new(1.004, 0.2, 8), new(1.997, 0.14, 6), new(2.004, 0.1, 6), new(3, 0.06, 4)]),
        ["woodBlock"] = new Resonator(
            new Envelope(Attack: 0.0005, Release: 0.06),
            [new(1, 1, 0.018), new(2.3, 0.35, 0.008), new(3.9, 0.15, 0.004)]),
        ["ocarina"] = new Whistle(new Envelope(Attack: 0.05, Release: 0.12), decay: 2.5, vibrato: 0.005),
        ["pop"] = new Whistle(new Envelope(Attack: 0.003, Release: 0.04), decay: 0.045, vibrato: 0),
        ["brush"] = new Hiss(new Envelope(Attack: 0.006, Release: 0.1), decay: 0.07, width: 0.8),
        ["shaker"] = new Hiss(new Envelope(Attack: 0.014, Release: 0.03), decay: 0.028, width: 0.4),
        ["whoosh"] = new Hiss(new Envelope(Attack: 0.12, Release: 0.12), decay: 10, width: 0.35),
        ["rattle"] = new Rattle(
            new Envelope(Attack: 0.15, Release: 0.08),
            knocksPerSecond: 30,
            [new(1, 1, 0.011), new(1.7, 0.5, 0.007), new(2.9, 0.3, 0.004)]),
        ["meow"] = new Meow(trill: 0),
        ["trill"] = new Meow(trill: 0.85),
    };

    /// <summary>A string plucked near its end: high harmonics start weaker and die sooner.</summary>
    private static Mode PluckedHarmonic(int number) =>
        new(number, 1.3 * Math.Sin(number * Math.PI * 0.18) / Math.Pow(number, 1.6), 0.75 / Math.Pow(number, 0.8));
}
