using System.Buffers.Binary;

namespace Mewden.Dev.Bench;

/// <summary>
/// The virtual screen's pixels, which the server keeps in a window dump file as it draws: what any program shows can be
/// seen there the moment it shows it, without asking the program.
/// </summary>
internal sealed class Framebuffer(string file)
{
    private const int Grid = 24;

    /// <summary>The colours at a grid of points over the whole screen.</summary>
    public HashSet<uint> SampleColours()
    {
        using var dump = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var header = new byte[100];
        dump.ReadExactly(header);
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(index * 4));
        var (headerSize, width, height, rowBytes, colours) = (Field(0), (int)Field(4), (int)Field(5), Field(12), Field(19));
        var pixels = headerSize + (colours * 12);
        var seen = new HashSet<uint>();
        Span<byte> row = stackalloc byte[(int)rowBytes];
        for (var y = 0; y < Grid; y++)
        {
            dump.Position = pixels + ((long)((y + 0.5) * height / Grid) * rowBytes);
            dump.ReadExactly(row);
            for (var x = 0; x < Grid; x++)
            {
                seen.Add(BinaryPrimitives.ReadUInt32LittleEndian(row[((int)((x + 0.5) * width / Grid) * 4)..]) & 0xFFFFFF);
            }
        }

        return seen;
    }
}
