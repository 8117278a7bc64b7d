/*
 * Finds a clip by scanning the rows for the first of that type, so later duplicates are ignored
 * and a missing row gives null.
 */
namespace Mewden.Game.Foundation;

/// <summary>The clip of every sound.</summary>
public sealed class AudioTable : DataAsset, IChecked
{
    public required IReadOnlyList<AudioInfo> audioInfos { get; init; }

    public AudioClip? GetAudioClip(AudioType type) => audioInfos.FirstOrDefault(info => info.type == type)?.clip;

    public IEnumerable<string> FindMistakes() =>
        Enum.GetValues<AudioType>().Where(type => GetAudioClip(type) is null).Select(type => $"{type} has no clip");
}
