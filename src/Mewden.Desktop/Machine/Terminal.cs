using System.Runtime.InteropServices;

namespace Mewden.Desktop;

/// <summary>Where the player is told why the game could not run.</summary>
internal static class Terminal
{
    private const int ParentProcess = -1;
    private const int ErrorStream = -12;
    private const uint FileOnDisk = 1;
    private const uint Pipe = 3;
    private const uint ErrorBox = 0x10;

    private static bool isMissing;

    /// <summary>
    /// On Windows a windowed program has no terminal unless it asks for the one that started it. Whatever sent its errors
    /// to a file or a pipe reads them there.
    /// </summary>
    public static void Attach() =>
        isMissing = OperatingSystem.IsWindows() && !AttachConsole(ParentProcess) && !IsErrorStreamKept();

    /// <returns>The exit code for the process.</returns>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"Mewden: {reason}");
        if (isMissing)
        {
            _ = Sdl.ShowMessage(ErrorBox, "Mewden", reason);
        }

        return 1;
    }

    private static bool IsErrorStreamKept() => GetFileType(GetStdHandle(ErrorStream)) is FileOnDisk or Pipe;

    [DllImport("kernel32")]
    private static extern bool AttachConsole(int process);

    [DllImport("kernel32")]
    private static extern nint GetStdHandle(int stream);

    [DllImport("kernel32")]
    private static extern uint GetFileType(nint file);
}
