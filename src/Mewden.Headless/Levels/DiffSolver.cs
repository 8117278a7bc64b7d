namespace Mewden.Headless;

/// <summary>Plays spot-the-difference levels, on the upper copy.</summary>
internal sealed class DiffSolver : ILevelSolver
{
    public bool Plays(FindingType game) => game == FindingType.ItemDiff;

    public void FindNext(Player player) => player.Tap($"Upper/Picture/{player.Find<DiffGameRootScript>().Unfound.First().Name}");
}
