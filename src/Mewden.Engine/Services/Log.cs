using Serilog.Events;

namespace Mewden.Engine.Services;

/// <summary>The running application's log. Under test, an error fails the test.</summary>
public static class Log
{
    private const string Verbatim = "{Text:l}";

    public static void Info(string text) => Write(LogEventLevel.Information, text);

    public static void Warning(string text) => Write(LogEventLevel.Warning, text);

    public static void Error(string text) => Write(LogEventLevel.Error, text);

    public static void Error(Exception error) => Error(error.Message, error);

    public static void Error(string text, Exception error) => Write(LogEventLevel.Error, text, error);

    // A thread that works for no game, such as one that a library started, still has its say: on the standard error.
    private static void Write(LogEventLevel level, string text, Exception? error = null)
    {
        if (App.CurrentOrNone is { } app)
        {
            app.Host.Logger.Write(level, error, Verbatim, text);
        }
        else
        {
            // The one place where the console is the log.
#pragma warning disable RS0030
            Console.Error.WriteLine(error is null ? $"[{level}] {text}" : $"[{level}] {text}{Environment.NewLine}{error}");
#pragma warning restore RS0030
        }
    }
}
