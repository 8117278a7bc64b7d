using Mewden.Baker.Sounds.Instruments;

namespace Mewden.Baker.Sounds.Scores;

/// <summary>What one instrument plays, and where it sits in the mix.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal sealed record Track(IInstrument Instrument, IReadOnlyList<Note> Notes, double Seconds, double Gain, double Pan);
