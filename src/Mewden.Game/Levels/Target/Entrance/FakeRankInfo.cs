/*
 * Supplies the rivals whose strengths scale the first scores and later limit their growth.
 */
namespace Mewden.Game.Levels;

/// <summary>The made-up rivals of the target-finding game. The strongest nine are ranked.</summary>
public sealed class FakeRankInfo : DataAsset, IChecked
{
    public const int Rows = 9;

    public required IReadOnlyList<NInfo> npcInfos { get; init; }

    /// <summary>
    /// Null for an unknown name, which callers take as no face, or as strength 1 and so no growth.
    /// </summary>
    public NInfo? Named(string name) => npcInfos.FirstOrDefault(rival => rival.name == name);

    public IEnumerable<string> FindMistakes()
    {
        // Scores are matched to rivals by name, so a shared name would always find the first.
        if (npcInfos.Count < Rows || npcInfos.DistinctBy(rival => rival.name).Count() != npcInfos.Count)
        {
            yield return $"there must be at least {Rows} rivals, each with a name of its own";
        }

        foreach (var rival in npcInfos.Where(rival => rival.value is <= 0 or > 1))
        {
            yield return $"the strength of \"{rival.name}\" must be above 0 and at most 1";
        }
    }
}
