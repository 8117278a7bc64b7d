using System.Buffers.Binary;

namespace Mewden.Desktop.Tests;

/// <summary>An X server with no monitor, and a mouse and keyboard to work it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int ColorCountOffset = 76;
    private const int BytesPerColor = 12;

    // Taller than the game's picture, since a window with its title bar may be no taller than the screen: Windows keeps
    // that rule, and so does Wine.
    private static readonly SKImageInfo format = new(1000, 1340, SKColorType.Bgra8888, SKAlphaType.Opaque);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mewden-screen-");
    private readonly RunningProgram server;
    private readonly WindowManager manager;

    public VirtualScreen()
    {
        var mode = $"{format.Width}x{format.Height}x24";
        server = new RunningProgram("Xvfb", null, "-displayfd", "1", "-noreset", "-screen", "0", mode, "-fbdir", folder.FullName);
        Display = $":{server.ReadLine() ?? throw new InvalidOperationException(server.WaitForExit().Errors)}";
        manager = new WindowManager(Display);
    }

    public static SKSizeI Size => format.Size;

    public string Display { get; }

    /// <summary>Runs an xdotool command and gives the first line that it prints.</summary>
    public string? Do(string command)
    {
        using var tool = new RunningProgram("xdotool", Display, command.Split(' '));
        var line = tool.ReadLine();
        tool.WaitForExit();
        return line;
    }

    /// <summary>The game's window, once it has opened.</summary>
    public string FindWindowOf(RunningProgram game)
    {
        string? window = null;
        SpinWait.SpinUntil(
            () => (window = Do("search --onlyvisible --name ^Mewden$")) is not null || game.HasExited, RunningProgram.Patience);
        return window ?? throw new PlayException(game.HasExited ? $"The game ended early: {game.WaitForExit()}" : "No window.");
    }

    public void Close(string window) => manager.Close(window);

    public SKBitmap? IconOf(string window) => manager.IconOf(window);

    public SKBitmap Look()
    {
        // The server keeps its picture in this file: a header that begins with its own length, a palette, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan();
        var start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + (BinaryPrimitives.ReadInt32BigEndian(dump[ColorCountOffset..]) * BytesPerColor);
        var picture = new SKBitmap(format);
        dump.Slice(start, format.BytesSize).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        manager.Dispose();
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
