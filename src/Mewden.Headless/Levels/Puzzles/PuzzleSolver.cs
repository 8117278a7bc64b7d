namespace Mewden.Headless;

/// <summary>Plays a puzzle by its written solution, going on after the last target that has been collected.</summary>
internal sealed class PuzzleSolver : ILevelSolver
{
    public bool Plays(FindingType game) => game == FindingType.PuzzleItem;

    public void FindNext(Player player)
    {
        var level = player.Find<PuzzleGameRootScript>().currentGame.Name;
        var moves = PuzzleSolutions.Of(level);
        var found = player.FindAll<PuzzleGameItemCellScript>()
            .Where(cell => cell.IsFound).Select(cell => cell.currentItem.Owner.Name);
        foreach (var move in moves.Skip(Array.FindLastIndex(moves, move => found.Contains(move.Target)) + 1))
        {
            move.MakeOrSayWhich(player);
            if (move.Target is not null)
            {
                return;
            }
        }
    }
}
