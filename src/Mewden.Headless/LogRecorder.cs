/*
 * Acts as a Serilog sink with two concurrent queues: one keeps the rendered message of each
 * emitted event, the other keeps errors, with their exception text, until TakeErrors drains them.
 */
using System.Collections.Concurrent;
using Serilog.Core;
using Serilog.Events;

namespace Mewden.Headless;

/// <summary>Keeps what the game logs, and its errors until somebody has dealt with them.</summary>
public sealed class LogRecorder : ILogEventSink
{
    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> errors = new();

    public IEnumerable<string> Lines => lines;

    public bool HasErrors => !errors.IsEmpty;

    public void Emit(LogEvent logEvent)
    {
        lines.Enqueue(logEvent.RenderMessage());
        if (logEvent.Level >= LogEventLevel.Error)
        {
            errors.Enqueue($"{logEvent.RenderMessage()}\n{logEvent.Exception}".TrimEnd());
        }
    }

    public List<string> TakeErrors()
    {
        var taken = new List<string>();
        // Errors logged while this loop runs are taken too, and what is taken here is not returned
        // again.
        while (errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }
}
