using System.Runtime.InteropServices;

namespace Mewden.Desktop;

/// <summary>The sound system of Linux, under the sound device. On a machine with no sound card it complains at length.</summary>
internal static class Alsa
{
    private const string Library = "libasound.so.2";

    // Kept, since the library calls it for as long as the process runs.
    private static readonly ErrorHandler ignore = (_, _, _, _, _) => { };

    /// <remarks>
    /// The library passes the arguments of the format after these and would print them; the game tells the player itself,
    /// in a line of its own, and what went wrong is in its log.
    /// </remarks>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(nint file, int line, nint function, int error, nint format);

    /// <summary>Keeps the library's lines out of the terminal, where it is installed.</summary>
    public static void KeepQuiet()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
        {
            _ = snd_lib_error_set_handler(ignore);
        }
    }

    [DllImport(Library)]
    private static extern int snd_lib_error_set_handler(ErrorHandler handler);
}
