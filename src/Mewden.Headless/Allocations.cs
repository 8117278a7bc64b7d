namespace Mewden.Headless;

/// <summary>Counts what some work allocates, whatever other threads are doing meanwhile.</summary>
public static class Allocations
{
    private const int Tries = 7;

    /// <summary>
    /// The fewest bytes of several runs. A collection set off by any thread spoils a run: it can add some kilobytes to this
    /// thread's count, and it drops caches of the runtime's, such as the names of enumerations, which are then made again.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, Tries).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
