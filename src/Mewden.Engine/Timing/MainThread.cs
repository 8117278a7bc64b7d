using System.Collections.Concurrent;
using R3;

namespace Mewden.Engine.Timing;

/// <summary>Hands work from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly PerApp<ConcurrentQueue<Action>> posted = new(() => new());

    public static void Post(Action work) => posted.Value.Enqueue(work);

    /// <summary>Delivers each value at the start of the next frame, whichever thread it came from.</summary>
    public static Observable<T> OnMainThread<T>(this Observable<T> source) => Observable.Create<T>(observer => source.Subscribe(
        value => Post(() => observer.OnNext(value)),
        error => Post(() => observer.OnErrorResume(error)),
        result => Post(() => observer.OnCompleted(result))));

    internal static void Deliver()
    {
        var queue = posted.Value;
        for (var waiting = queue.Count; waiting > 0 && queue.TryDequeue(out var work); waiting--)
        {
            Guard.Run(work);
        }
    }
}
