using R3;

namespace Mewden.Engine;

/// <summary>One run of the game. It owns all state that the static services show, so a new one starts clean.</summary>
public sealed class App : IDisposable
{
    private static readonly AsyncLocal<App?> current = new();

    private bool isClosed;

    static App()
    {
        ObservableSystem.DefaultFrameProvider = new EngineFrameProvider();
        ObservableSystem.DefaultTimeProvider = new EngineTimeProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Error);
    }

    public App(Host host)
    {
        Host = host;
        MakeCurrent();
        FrameLoop.Add(FramePhase.Deliveries, MainThread.Deliver);
    }

    /// <summary>The application that this thread works for. Work handed to other threads inherits it.</summary>
    public static App Current => CurrentOrNone ?? throw new InvalidOperationException("No application is running.");

    internal static App? CurrentOrNone => current.Value;

    public Host Host { get; }

    /// <summary>Raised with true when the player puts the game aside, and with false on their return.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    /// <summary>Raised last of all, once every scene object has been destroyed.</summary>
    public Signal Closed { get; } = new();

    public bool IsQuitting { get; private set; }

    /// <summary>Why the game could not go on, if it ended that way.</summary>
    public string? Failure { get; private set; }

    internal AppState State { get; } = new();

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => Current.IsQuitting = true;

    /// <summary>Quits, and has the host tell the player why and exit with an error.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        Current.Failure ??= reason;
        Quit();
    }

    public void MakeCurrent()
    {
        if (current.Value != this)
        {
            current.Value = this;
        }
    }

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        Time.Advance();
        FrameLoop.Run();
    }

    public void Dispose()
    {
        if (isClosed)
        {
            return;
        }

        isClosed = IsQuitting = true;
        MakeCurrent();
        Scene.DestroyEverything();
        Closed.Invoke();
    }
}
