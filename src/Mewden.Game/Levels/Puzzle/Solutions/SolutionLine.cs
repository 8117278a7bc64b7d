namespace Mewden.Game.Levels;

/// <summary>
/// A line of a puzzle's solution: the moves that bring one target to light, and collect it, written apart by commas.
/// </summary>
public sealed record SolutionLine(IReadOnlyList<SolutionMove> Moves) : IChecked
{
    /// <summary>The solution that the line belongs to, known once the solution has loaded.</summary>
    internal PuzzleSolution? Solution { get; set; }

    /// <exception cref="InvalidDataException">A part of it is not a move.</exception>
    public static SolutionLine Parse(string text) =>
        new([.. text.Split(',', StringSplitOptions.TrimEntries).Select(SolutionMove.Parse)]);

    public IEnumerable<string> FindMistakes()
    {
        if (Solution is not { } solution)
        {
            return [];
        }

        var puzzle = solution.level.Name;
        return
        [
            .. from move in Moves
               from name in move.Names.Distinct()
               where !solution.Things.Contains(name)
               select $"\"{move}\" names \"{name}\", which the picture of {puzzle} does not have",
            .. from move in Moves
               where move is { Gesture: PuzzleGesture.Collect, Thing: { } thing } && solution.Things.Contains(thing)
                   && !solution.Targets.Contains(thing)
               select $"\"{move}\" collects what is not a target of {puzzle}",
        ];
    }

    public override string ToString() => string.Join(", ", Moves);
}
