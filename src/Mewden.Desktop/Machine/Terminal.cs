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

    /// <summary>Says what the player may wonder at, in one line that goes where the refusals go.</summary>
    public static void Tell(string line) => Console.Error.WriteLine($"Mewden: {line}");

    /// <returns>The exit code for the process.</returns>
    public static int Fail(string reason)
    {
        Tell(reason);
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
