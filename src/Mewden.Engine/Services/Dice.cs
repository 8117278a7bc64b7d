namespace Mewden.Engine.Services;

/// <summary>The game's random numbers, all from the host's seed.</summary>
public static class Dice
{
    private static readonly PerApp<Random> source = new(() => new Random(App.Current.Host.RandomSeed));

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => source.Value.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Value.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        source.Value.Shuffle(shuffled);
        return [.. shuffled];
    }
}
