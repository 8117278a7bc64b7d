/*
 * Remembers a clip's loop flag and volume until Speaker.Update passes Start an effect, and from
 * then on controls the instance made from it. Dispose raises the flag by which Speaker drops the
 * voice from its list.
 */
using Microsoft.Xna.Framework.Audio;

namespace Mewden.Desktop;

/// <summary>One playing of a clip, which waits until the speaker can start it.</summary>
internal sealed class Voice(AudioClip clip, bool loop) : IVoice
{
    private SoundEffectInstance? sound;

    public AudioClip Clip => clip;

    public bool HasStarted => sound is not null;

    public bool IsDisposed { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            sound?.Volume = value;
        }
    }

    public void Start(SoundEffect effect)
    {
        // Set before Play, so a voice refused by the play limit still counts as started and is not
        // tried again at each Update.
        sound = effect.CreateInstance();
        (sound.IsLooped, sound.Volume) = (loop, Volume);
        try
        {
            sound.Play();
        }
        catch (InstancePlayLimitException)
        {
            Log.Warning($"Too many sounds at once; {clip} was left out.");
        }
    }

    public void SetPaused(bool isPaused)
    {
        // A sound that has ended is in neither state, so unpausing does not start it again.
        if (isPaused && sound?.State == SoundState.Playing)
        {
            sound.Pause();
        }
        else if (!isPaused && sound?.State == SoundState.Paused)
        {
            sound.Resume();
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        sound?.Dispose();
        // Makes a second Dispose harmless.
        sound = null;
    }
}
