namespace Mewden.Headless;

/// <summary>
/// Plays every puzzle by its written solution, as the data check does, and names the first move that could not be made,
/// or did not collect what it says, with the line of the solution that writes it.
/// </summary>
public static class SolutionPlay
{
    /// <param name="puzzles">The puzzles to play; all unless given.</param>
    public static IReadOnlyList<DataError> Run(PlayerOptions options, IReadOnlyList<string>? puzzles = null)
    {
        if (puzzles is null)
        {
            using var reader = new Player(options with { Start = () => { } });
            puzzles = [.. PuzzleSolutions.Puzzles];
        }

        return [.. puzzles.SelectMany(puzzle => Play(options, puzzle).Take(1))];
    }

    // Each puzzle is played from a fresh start, as a player who comes to it first.
    private static IEnumerable<DataError> Play(PlayerOptions options, string puzzle)
    {
        using var player = new Player(options);
        player.FinishTutorials();
        player.UnlockEverything();
        StatsManager.SetShowReview();
        player.EnterLevel(puzzle);
        foreach (var move in PuzzleSolutions.Of(puzzle))
        {
            if (Fault(player, move) is { } fault)
            {
                yield return new DataError(move.Line!, $"in {puzzle}, \"{move.Description}\" {fault}");
                yield break;
            }
        }

        if (!player.TryWaitUntil(() => StatsManager.FGFoundTargetCount == StatsManager.FGTotalTargetCount))
        {
            yield return new DataError(Assets.SourceOf<PuzzleSolution>(puzzle), $"{puzzle} is not solved when its solution ends");
        }
    }

    private static string? Fault(Player player, PuzzleMove move)
    {
        var found = StatsManager.FGFoundTargetCount;
        try
        {
            move.Make(player);
        }
        catch (PlayException failed)
        {
            return $"could not be made: {failed.Message}";
        }

        return move.Target is null || player.TryWaitUntil(() => StatsManager.FGFoundTargetCount > found)
            ? null
            : "did not collect it";
    }
}
