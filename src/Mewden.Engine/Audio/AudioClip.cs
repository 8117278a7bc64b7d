/*
 * Finds a sound's baked .wav file by key and holds its bytes only between Read and Forget. Samples
 * skips the header, while the duration is known from the start.
 */
using System.Text.RegularExpressions;

namespace Mewden.Engine.Audio;

/// <summary>A baked sound: 16-bit stereo samples.</summary>
public sealed partial class AudioClip : BakedAsset
{
    public const int SampleRate = 44100;
    public const int BytesPerSample = 4;

    internal const string Folder = "sounds/";

    private const int HeaderLength = 44;

    private byte[]? file;

    /// <summary>
    /// Worked out from the file's size, without reading its samples: 176,444 bytes less the 44 of
    /// the header, at 4 bytes a sample, make 1 second.
    /// </summary>
    internal AudioClip(string key, string bakedFolder) : base(key) =>
        Duration = (float)(new FileInfo(PathOf(key, bakedFolder)).Length - HeaderLength) / BytesPerSample / SampleRate;

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <summary>Left and right samples in turn, little-endian; empty while the sound is not in memory.</summary>
    public ReadOnlyMemory<byte> Samples => TryUse() ? file.AsMemory(HeaderLength) : default;

    /// <summary>
    /// Allows a single name directly in the folder, since \w matches neither a slash nor a dot.
    /// </summary>
    [GeneratedRegex($@"^{Folder}\w+$")]
    private static partial Regex ValidKey { get; }

    internal static bool Exists(string key, string bakedFolder) => ValidKey.IsMatch(key) && File.Exists(PathOf(key, bakedFolder));

    protected override void Read(string bakedFolder) => file = File.ReadAllBytes(PathOf(Key, bakedFolder));

    protected override void Forget() => file = null;

    private static string PathOf(string key, string bakedFolder) => Path.Combine(bakedFolder, key + ".wav");
}
