namespace Mewden.Headless;

/// <summary>The moves that solve each puzzle, as its data writes them.</summary>
public static class PuzzleSolutions
{
    /// <summary>The names of all puzzles, solved or not.</summary>
    public static IEnumerable<string> Puzzles => Assets.NamesOf<PuzzleGameLevelInfo>();

    /// <summary>The moves, each knowing the line of the solution that writes it.</summary>
    /// <exception cref="PlayException">The puzzle has no solution.</exception>
    public static PuzzleMove[] Of(string puzzle)
    {
        if (!Assets.Exists(puzzle, typeof(PuzzleSolution)))
        {
            throw new PlayException($"\"{puzzle}\" has no solution; a puzzle's file writes it under \"solution\".");
        }

        var lines = Assets.Read<PuzzleSolution>(puzzle).lines;
        var sources = Assets.SourcesOf<PuzzleSolution>(puzzle, nameof(PuzzleSolution.lines));
        return [.. lines.Zip(sources).SelectMany(line => line.First.Moves.Select(move => PuzzleMove.Of(move) with { Line = line.Second }))];
    }
}
