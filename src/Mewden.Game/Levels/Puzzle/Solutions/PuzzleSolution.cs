namespace Mewden.Game.Levels;

/// <summary>
/// How a puzzle is solved, a line of moves to each target. It is named as its puzzle and written beside it, for the scripted
/// player and the data check; the game itself never loads it.
/// </summary>
public sealed class PuzzleSolution : DataAsset, IChecked
{
    private (HashSet<string> Things, HashSet<string> Targets)? picture;

    public required PuzzleGameLevelInfo level { get; init; }

    public required IReadOnlyList<SolutionLine> lines { get; init; }

    public IEnumerable<SolutionMove> Moves => lines.SelectMany(line => line.Moves);

    /// <summary>The names of the things in the puzzle's picture, the objects that a move may name.</summary>
    internal IReadOnlySet<string> Things => Picture.Things;

    /// <summary>Those of the things that are targets.</summary>
    internal IReadOnlySet<string> Targets => Picture.Targets;

    private (HashSet<string> Things, HashSet<string> Targets) Picture => picture ??= LookAtPicture();

    /// <summary>Says so if the puzzle has no solution of its name, for the data check; the game never asks.</summary>
    public static IEnumerable<string> Lacking(PuzzleGameLevelInfo puzzle) => Assets.Exists(puzzle.Name, typeof(PuzzleSolution))
        ? []
        : ["no solution says how the puzzle is solved; its file writes one under \"solution\""];

    public IEnumerable<string> FindMistakes() =>
    [
        .. level.Name == Name ? [] : new[] { $"the solution of {level.Name} must have its name, not \"{Name}\"" },
        .. from target in Targets
           let count = Moves.Count(move => move is { Gesture: PuzzleGesture.Collect } && move.Thing == target)
           where count != 1
           select count == 0 ? $"the solution never collects \"{target}\"" : $"the solution collects \"{target}\" {count} times",
    ];

    protected override void OnLoaded()
    {
        foreach (var line in lines)
        {
            line.Solution = this;
        }
    }

    private (HashSet<string>, HashSet<string>) LookAtPicture()
    {
        var things = DataCheck.Inspect(level.sceneTemplate).Children;
        return ([.. things.Select(thing => thing.Name)],
            [.. things.Where(thing => thing.GetAllInTree<PuzzleGameSingleItem>().Any()).Select(thing => thing.Name)]);
    }
}
