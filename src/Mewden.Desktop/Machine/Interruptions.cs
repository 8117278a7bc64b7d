using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Mewden.Desktop;

/// <summary>Keeps a signal or another thread's crash from ending the process at once, so that the game saves first.</summary>
internal static class Interruptions
{
    private static readonly PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private static PosixSignalRegistration[]? registrations;
    private static volatile bool isSignalled;
    private static volatile Exception? crash;

    public static bool HasAny => isSignalled || crash is not null;

    public static void Listen()
    {
        if (registrations is null)
        {
            registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
            ExceptionHandling.SetUnhandledExceptionHandler(OnCrash);
        }
    }

    public static void ThrowAnyCrash()
    {
        if (crash is { } error)
        {
            ExceptionDispatchInfo.Throw(error);
        }
    }

    // A second signal is let through, so that even a game that hangs can be stopped.
    private static void OnSignal(PosixSignalContext context) => (context.Cancel, isSignalled) = (!isSignalled, true);

    private static bool OnCrash(Exception error)
    {
        crash ??= error;
        return true;
    }
}
