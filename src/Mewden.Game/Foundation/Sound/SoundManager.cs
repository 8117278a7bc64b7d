/*
 * Turns static sound requests into calls on one SoundPlayer, looking each AudioType up in the
 * audio table on the way. Init creates that player once the settings record is installed, and the
 * event handlers it registers there end in the same static methods. Both switches live in the
 * save, and SoundPlayer reads them itself, so setting one here needs no call to the player.
 */
namespace Mewden.Game.Foundation;

/// <summary>Plays the music and the effects, and keeps their two switches. Until it has loaded, requests are ignored.</summary>
public sealed class SoundManager : DataAsset, ISingleton
{
    /// <summary>Seconds for which stopped music ignores touches, such as the one that started a video.</summary>
    private const float LeastSilence = 1;

    private static readonly Saved<bool> musicMute = new(SaveHandler.BG_SOUND_MUTE_TITLE, false);
    private static readonly Saved<bool> effectsMute = new(SaveHandler.ES_SOUND_MUTE_TITLE, false);
    private static readonly PerApp<SoundPlayer?> _player = new();
    private static readonly PerApp<double> stopBGTime = new();

    public static bool BGMute => musicMute.Get();

    public static bool ESMute => effectsMute.Get();

    public static double StopBGTime => stopBGTime.Value;

    public required AudioTable audioTable { get; init; }

    public static void SetBGMute(bool mute) => musicMute.Set(mute);

    public static void SetESMute(bool mute) => effectsMute.Set(mute);

    /// <summary>
    /// While there is no player, the conditional call also skips ClipOf, which needs the installed
    /// instance.
    /// </summary>
    public static void PlayerEffectSound(AudioType at) => _player.Value?.PlayEffectSound(ClipOf(at), loop: false);

    public static void StopEffectSound(AudioType at) => _player.Value?.StopEffectSound(ClipOf(at));

    public static void ChangeBG(AudioType at) => _player.Value?.ChangeAndPlayBG(ClipOf(at));

    public static void StopBG()
    {
        stopBGTime.Value = Time.RealSinceStart;
        _player.Value?.StopBG();
    }

    public static void StartBG()
    {
        // For music stopped at second 10, a touch at 10.6 does nothing and one at 11.2 starts it
        // again.
        if (Time.RealSinceStart - StopBGTime > LeastSilence)
        {
            _player.Value?.PlayBG();
        }
    }

    public void Init()
    {
        // Installed before the handlers exist, since each of them reaches the table through
        // Instance.
        Singletons.Install(this);
        var player = _player.Value = new SceneObject(nameof(SoundPlayer)).Add<SoundPlayer>();
        player.Owner.SurviveSceneChanges();
        player.On(EventType.FGTargetFind, () => PlayerEffectSound(AudioType.CorrectSound));
        player.On(EventType.TargetFindingGameItemFind, () => PlayerEffectSound(AudioType.CorrectSound));
        player.On(EventType.PointerClick, () => PlayerEffectSound(AudioType.Click1));
        player.On(EventType.GetItem, () => PlayerEffectSound(AudioType.ItemCollectedSound));
        player.On(EventType.PlayAudioClip, request => PlayerEffectSound((AudioType)request.passingInt));
    }

    private static AudioClip? ClipOf(AudioType type) => SoundManager.Instance.audioTable.GetAudioClip(type);
}
