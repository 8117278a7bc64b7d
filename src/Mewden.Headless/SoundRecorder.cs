namespace Mewden.Headless;

/// <summary>A silent speaker that remembers what it was given. A clip is known by its name, such as "Click1".</summary>
public sealed class SoundRecorder : ISpeaker
{
    private readonly List<Voice> voices = [];

    /// <summary>The clips that were started aloud, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The clips that can be heard at this moment, and how loud each is.</summary>
    public IEnumerable<(string Name, float Volume)> Sounding =>
        from voice in voices
        where voice.Volume > 0 && Time.RealSinceStart < voice.EndsAt
        select (voice.Name, voice.Volume);

    public IVoice Play(AudioClip clip, bool loop, float volume)
    {
        var endsAt = loop ? double.PositiveInfinity : Time.RealSinceStart + clip.Duration;
        var voice = new Voice(Path.GetFileName(clip.Key), endsAt, voices) { Volume = volume };
        voices.Add(voice);
        if (volume > 0)
        {
            Heard.Add(voice.Name);
        }

        return voice;
    }

    private sealed class Voice(string name, double endsAt, List<Voice> voices) : IVoice
    {
        public string Name => name;

        public double EndsAt => endsAt;

        public float Volume { get; set; }

        public void Dispose() => voices.Remove(this);
    }
}
