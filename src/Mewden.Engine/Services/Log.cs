namespace Mewden.Engine.Services;

/// <summary>The running application's log. Under test, an error fails the test.</summary>
public static class Log
{
    private const string Verbatim = "{Text:l}";

    public static void Info(string text) => App.Current.Host.Logger.Information(Verbatim, text);

    public static void Warning(string text) => App.Current.Host.Logger.Warning(Verbatim, text);

    public static void Error(string text) => App.Current.Host.Logger.Error(Verbatim, text);

    public static void Error(Exception error) => Error(error.Message, error);

    public static void Error(string text, Exception error) => App.Current.Host.Logger.Error(error, Verbatim, text);
}
