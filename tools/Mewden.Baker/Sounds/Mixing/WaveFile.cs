/*
 * Builds the file in memory: a 44-byte header, then left and right samples in turn. BinaryWriter
 * chooses the width by the argument's type, so changing a constant from short to int would break
 * the layout.
 */
namespace Mewden.Baker.Sounds.Mixing;

/// <summary>Writes a clip as a 16-bit PCM WAV file.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short BytesPerFrame = Channels * BitsPerSample / 8;
    private const int FormatBytes = 16;
    /// <summary>
    /// 4 bytes for "WAVE", 8 + 16 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static byte[] Encode(Clip clip)
    {
        var dataBytes = clip.Length * BytesPerFrame;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < clip.Length; i++)
        {
            // Expects samples from -1 to 1, because the cast does not clamp.
            writer.Write((short)MathF.Round(clip.Left[i] * short.MaxValue));
            writer.Write((short)MathF.Round(clip.Right[i] * short.MaxValue));
        }

        return stream.ToArray();
    }
}
