using System.Buffers.Binary;

namespace Mewden.Desktop.Tests;

/// <summary>An X server with no monitor, and a mouse and keyboard to work it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int ColorCountOffset = 76;
    private const int BytesPerColor = 12;

    private static readonly SKImageInfo format = new(1000, 1280, SKColorType.Bgra8888, SKAlphaType.Opaque);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mewden-screen-");
    private readonly RunningProgram server;

    public VirtualScreen()
    {
        var mode = $"{format.Width}x{format.Height}x24";
        server = new RunningProgram("Xvfb", null, "-displayfd", "1", "-noreset", "-screen", "0", mode, "-fbdir", folder.FullName);
        Display = $":{server.ReadLine() ?? throw new InvalidOperationException(server.WaitForExit().Errors)}";
    }

    public static SKSizeI Size => format.Size;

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
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
