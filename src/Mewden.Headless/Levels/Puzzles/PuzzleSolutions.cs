namespace Mewden.Headless;

/// <summary>The moves that solve each puzzle, as its data writes them.</summary>
public static class PuzzleSolutions
{
    /// <summary>The names of all puzzles, solved or not.</summary>
    public static IEnumerable<string> Puzzles => Assets.NamesOf<PuzzleGameLevelInfo>();

    /// <exception cref="PlayException">The puzzle has no solution.</exception>
    public static PuzzleMove[] Of(string puzzle) => Assets.Exists(puzzle, typeof(PuzzleSolution))
        ? [.. Assets.Read<PuzzleSolution>(puzzle).Moves.Select(PuzzleMove.Of)]
        : throw new PlayException($"\"{puzzle}\" has no solution; a puzzle's file writes it under \"solution\".");
}
