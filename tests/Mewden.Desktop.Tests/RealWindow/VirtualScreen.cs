using System.Buffers.Binary;
using System.Diagnostics;

namespace Mewden.Desktop.Tests;

/// <summary>An X server with no monitor, and a mouse and keyboard to work it.</summary>
internal sealed partial class VirtualScreen : IDisposable
{
    private const int ColorCountOffset = 76;
    private const int BytesPerColor = 12;

    // The game shows what an input did within this many of its steps, or not at all; it takes one or more for each picture.
    private const int AnswerSteps = 3 * Time.FramesPerSecond;

    // Taller than the game's picture, since a window with its title bar may be no taller than the screen: Windows keeps
    // that rule, and so does Wine.
    private static readonly SKImageInfo format = new(1000, 1340, SKColorType.Bgra8888, SKAlphaType.Opaque);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mewden-screen-");
    private readonly RunningProgram server;
    private readonly WindowManager manager;
    private readonly ScreenFrames frames;

    public VirtualScreen()
    {
        var mode = $"{format.Width}x{format.Height}x24";
        server = new RunningProgram("Xvfb", null, "-displayfd", "1", "-noreset", "-screen", "0", mode, "-fbdir", folder.FullName);
        Display = $":{server.ReadLine() ?? throw new InvalidOperationException(server.WaitForExit().Errors)}";
        manager = new WindowManager(Display);
        frames = new ScreenFrames(Display);
    }

    public static SKSizeI Size => format.Size;

    /// <summary>The width of the bars beside the game's picture, in a window that <see cref="Fit"/> has sized.</summary>
    public static int Bar => (Size.Width - Screen.Width) / 2;

    public string Display { get; }

    private string Dump => Path.Combine(folder.FullName, "Xvfb_screen0");

    /// <summary>Runs an xdotool command and gives the first line that it prints.</summary>
    public string? Do(string command)
    {
        using var tool = new RunningProgram("xdotool", Display, command.Split(' '));
        var line = tool.ReadLine();
        tool.WaitForExit();
        return line;
    }

    /// <summary>The colours at a grid of points over a part of the screen, read straight from the server's file.</summary>
    public HashSet<uint> ColoursAt(SKRectI area, int columns, int rows)
    {
        using var dump = new FileStream(Dump, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var start = PixelsStart(dump);
        var row = new byte[format.RowBytes];
        var seen = new HashSet<uint>();
        for (var y = 0; y < rows; y++)
        {
            dump.Position = start + ((area.Top + ((y * 2) + 1) * area.Height / (rows * 2)) * format.RowBytes);
            dump.ReadExactly(row);
            for (var x = 0; x < columns; x++)
            {
                var column = area.Left + ((x * 2) + 1) * area.Width / (columns * 2);
                seen.Add(BinaryPrimitives.ReadUInt32LittleEndian(row.AsSpan(column * 4)) & 0xFFFFFF);
            }
        }

        return seen;
    }

    /// <summary>The game's window, once it has opened.</summary>
    public string FindWindowOf(RunningProgram game)
    {
        string? window = null;
        SpinWait.SpinUntil(
            () => (window = Do("search --onlyvisible --name ^Mewden$")) is not null || game.HasExited, RunningProgram.Patience);
        return window ?? throw new PlayException(game.HasExited ? $"The game ended early: {game.WaitForExit()}" : "No window.");
    }

    /// <summary>Gives the window the width of the screen and the height of the game's picture, at the top.</summary>
    public void Fit(string window)
    {
        Do($"windowsize --sync {window} 1 1");
        Do($"windowsize {window} {Size.Width} {Screen.Height} windowmove {window} 0 0");
    }

    /// <summary>A command that clicks a point of the game's picture in a window that <see cref="Fit"/> has sized.</summary>
    public static string ClickAt(Vector2 point) => $"mousemove {Bar + (int)point.X} {Screen.Height - (int)point.Y} click 1";

    /// <summary>
    /// Gives an input until it has done what it should. The game may not be ready for the first, and so not hear it: it is
    /// given again only once the game has drawn enough pictures to have answered it, however long a busy machine takes.
    /// </summary>
    public void DoUntil(RunningProgram game, string command, Func<bool> isDone)
    {
        var waited = Stopwatch.StartNew();
        var isOver = false;
        do
        {
            var left = RunningProgram.Patience - waited.Elapsed;
            Assert.True(left > TimeSpan.Zero, $"Nothing came of \"{command}\".");
            var given = frames.Count;
            Do(command);
            SpinWait.SpinUntil(() => (isOver = game.HasExited || isDone()) || frames.Count - given >= AnswerSteps, left);
        }
        while (!isOver);

        if (game.HasExited && !isDone())
        {
            throw new PlayException($"The game ended early: {game.WaitForExit()}");
        }
    }

    public void Close(string window) => manager.Close(window);

    public SKBitmap? IconOf(string window) => manager.IconOf(window);

    public SKBitmap Look()
    {
        using var dump = new FileStream(Dump, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        dump.Position = PixelsStart(dump);
        var picture = new SKBitmap(format);
        dump.ReadExactly(picture.GetPixelSpan());
        return picture;
    }

    // The server keeps its picture in this file: a header that begins with its own length, a palette, then the pixels.
    private static long PixelsStart(FileStream dump)
    {
        Span<byte> header = stackalloc byte[ColorCountOffset + sizeof(int)];
        dump.ReadExactly(header);
        return BinaryPrimitives.ReadInt32BigEndian(header)
            + ((long)BinaryPrimitives.ReadInt32BigEndian(header[ColorCountOffset..]) * BytesPerColor);
    }

    public void Dispose()
    {
        frames.Dispose();
        manager.Dispose();
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
