namespace Mewden.Engine.Audio;

/// <summary>Where a host puts the game's sound.</summary>
public interface ISpeaker
{
    /// <summary>Starts a clip from its beginning, at a volume from 0 to 1.</summary>
    IVoice Play(AudioClip clip, bool loop, float volume);
}
