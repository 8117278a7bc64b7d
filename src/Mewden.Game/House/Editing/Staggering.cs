namespace Mewden.Game.House;

/// <summary>Lets a row of things start one after another.</summary>
internal static class Staggering
{
    /// <param name="start">Gets each thing with its delay, which is 0 for the first.</param>
    public static void Stagger<T>(this IEnumerable<T> things, float interval, Action<T, float> start)
    {
        foreach (var (index, thing) in things.Index())
        {
            start(thing, index * interval);
        }
    }
}
