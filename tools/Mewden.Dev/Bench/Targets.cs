namespace Mewden.Dev.Bench;

/// <summary>What each figure is held against, and how far it may go.</summary>
internal static class Targets
{
    public static readonly string[] Screens = ["level", "house", "shop", "draw", "target"];

    /// <summary>Every target with the figure that it was measured at, as a ratio.</summary>
    public static IEnumerable<Target> Of(IReadOnlyDictionary<string, double> figures)
    {
        double Get(string name) => figures.TryGetValue(name, out var value) ? value : double.NaN;
        var frame = Get("reference.frame.median");
        yield return new("published start to the loading screen, against the floor", Get("published.shown"), Get("floor.shown"), 3);
        foreach (var screen in Screens)
        {
            yield return new($"{screen}: median frame", Get($"game.{screen}.median"), frame, 1);
            yield return new($"{screen}: 99th percentile", Get($"game.{screen}.p99"), frame, 1.5);
            yield return new($"{screen}: game logic", Get($"game.{screen}.logic"), frame, 0.05);
        }

        yield return new("loading the largest level", Get("game.loading.total"), frame, 100);
        yield return new("longest frame meanwhile", Get("game.loading.longest"), frame, 5);
        foreach (var screen in Screens)
        {
            yield return new($"{screen} at rest: bytes in the median frame", Get($"game.{screen}.rest.bytes"), 1, 0);
        }

        yield return new("peak memory, against the floor", Get("game.memory"), Get("floor.memory"), 4);
        foreach (var count in SceneChanges.Counted)
        {
            yield return new(
                $"{count} after {SceneChanges.Many} scene changes, against {SceneChanges.Few}",
                Get($"after{SceneChanges.Many}.{count}"), Get($"after{SceneChanges.Few}.{count}"), 1.05);
        }

        yield return new(
            $"update of {UpdateScaling.Many:N0} objects, against {UpdateScaling.Few:N0}",
            Get("update.many"), Get("update.few"), 12);
    }
}

/// <param name="Limit">The most that <paramref name="Figure"/> may be, in units of <paramref name="Unit"/>.</param>
internal sealed record Target(string Measure, double Figure, double Unit, double Limit)
{
    /// <summary>Nothing of nothing is as good as it gets.</summary>
    public double Ratio => Figure == 0 ? 0 : Figure / Unit;

    public bool IsMet => Ratio <= Limit;
}
