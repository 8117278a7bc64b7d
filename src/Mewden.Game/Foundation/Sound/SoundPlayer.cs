/*
 * Plays music on the owner's own AudioSource and effects on a list of extra sources that grows on
 * demand. OnWake makes the music loop and ties its mute to the saved switch, so muted music runs
 * on silently, whereas muted effects are not started at all.
 */
namespace Mewden.Game.Foundation;

/// <summary>One looping source for the music, and as many more as there are effects at once.</summary>
[Requires(typeof(AudioSource))]
public sealed class SoundPlayer : Component
{
    private const float MusicVolume = 0.3f;
    private const float FadeInSeconds = 1;

    private readonly List<AudioSource> _sourceList = [];
    private Tween? fadeIn;

    private AudioSource _background => Owner.Get<AudioSource>();

    public void PlayEffectSound(AudioClip? clip, bool loop)
    {
        if (!SoundManager.ESMute)
        {
            // A source that has finished is reused, so the list grows only to the largest number
            // of effects heard together.
            var source = _sourceList.Find(candidate => !candidate.IsPlaying) ?? AddSource();
            (source.Clip, source.Loop) = (clip, loop);
            source.Play();
        }
    }

    public void StopEffectSound(AudioClip? clip) =>
        _sourceList.FindAll(source => source.Clip == clip).ForEach(source => source.Stop());

    public void PlayBG()
    {
        if (!_background.IsPlaying)
        {
            _background.Play();
        }
    }

    public void StopBG() => _background.Stop();

    public void ChangeAndPlayBG(AudioClip? clip)
    {
        // Asking for the current clip changes nothing, even if it was stopped; PlayBG restarts it.
        if (_background.Clip != clip)
        {
            (_background.Clip, _background.Volume) = (clip, 0);
            // A fade still running would go on writing its own volume over the new one.
            fadeIn?.Kill();
            fadeIn = this.TweenNumber(0, MusicVolume, FadeInSeconds, volume => _background.Volume = volume);
            _background.Play();
        }
    }

    protected override void OnWake()
    {
        _background.Loop = true;
        this.Watch(() => SoundManager.BGMute, mute => _background.Mute = mute);
    }

    private AudioSource AddSource()
    {
        _sourceList.Add(Owner.Add<AudioSource>());
        return _sourceList[^1];
    }
}
