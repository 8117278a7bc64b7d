namespace Mewden.Engine.Services;

/// <summary>Shares work among the cores.</summary>
internal static class Parallelism
{
    /// <summary>
    /// Converts the items side by side. The caller takes part, and so finishes even while every other thread of the pool is
    /// waiting for its result, where a parallel query would stall until the pool had grown.
    /// </summary>
    public static TOut[] ConvertInParallel<TIn, TOut>(this IReadOnlyList<TIn> items, Func<TIn, TOut> convert)
    {
        var results = new TOut[items.Count];
        Parallel.For(0, results.Length, i => results[i] = convert(items[i]));
        return results;
    }
}
