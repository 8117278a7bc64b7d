namespace Mewden.Engine.Audio;

/// <summary>Plays one clip at a time. The clock tells whether it is playing, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;
    private double endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted clip plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Loudness;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = Loudness;
        }
    } = 1;

    public bool IsPlaying => voice is not null && Time.RealSinceStart < endsAt;

    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            endsAt = Loop ? double.PositiveInfinity : Time.RealSinceStart + Clip.Duration;
            voice = App.Current.Host.Speaker.Play(Clip, Loop, Loudness);
        }
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
