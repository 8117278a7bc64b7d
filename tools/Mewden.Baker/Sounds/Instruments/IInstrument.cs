using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Sounds.Instruments;

/// <summary>Something that can sound a note.</summary>
internal interface IInstrument
{
    /// <summary>Returns samples that start and end in silence; they may ring on past <paramref name="seconds"/>.</summary>
    float[] Play(Pitch pitch, double seconds);
}
