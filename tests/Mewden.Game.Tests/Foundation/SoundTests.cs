/*
 * Checks which sounds the running game leaves audible after clicks, published events, direct
 * requests, mute switches, restarts and videos. Each test opens its own player first, makes its
 * requests through static entry points such as SoundManager and Bus, and then reads the outcome
 * from player.Sounds.Sounding. Time moves through the player's waits and taps.
 */
namespace Mewden.Game.Tests.Foundation;

public sealed class SoundTests
{
    [Fact]
    public void Happenings_sound_together_and_one_can_be_stopped_alone()
    {
        using var player = Backstage.Open();

        Bus.Click("Anything");
        Bus.Publish(EventType.TargetFindingGameItemFind);
        AudioEffector.Request(AudioType.GachaingSound);
        // Three routes, a click, a published event and a direct request, must each add a sound
        // without cutting off the others. Audible sorts the names, so the order in which they
        // began does not matter.
        Assert.Equal(["Click1", "CorrectSound", "GachaingSound"], Audible(player));

        SoundManager.StopEffectSound(AudioType.GachaingSound);
        Assert.Equal(["Click1", "CorrectSound"], Audible(player));
    }

    [Fact]
    public void The_switches_silence_the_game_also_after_a_restart()
    {
        using var player = Backstage.Open();
        SoundManager.SetBGMute(true);
        SoundManager.SetESMute(true);
        // Restarting after muting proves that both switches are kept across runs.
        player.Restart();
        player.StayOnBlankScreen();

        SoundManager.ChangeBG(AudioType.MewdenGameBg);
        SoundManager.PlayerEffectSound(AudioType.CelebrationSound);
        player.Wait(0.5f);
        Assert.Empty(Audible(player));

        // Only the music switch is lifted. The music requested while muted must now sound without
        // a second ChangeBG, and the effect must stay absent.
        SoundManager.SetBGMute(false);
        player.Wait(1);
        Assert.Equal([("MewdenGameBg", 0.3f)], player.Sounds.Sounding);
    }

    [Fact]
    public void Music_that_is_playing_is_not_begun_again()
    {
        using var player = Backstage.Open();
        SoundManager.ChangeBG(AudioType.FindingGameBg);
        player.Wait(2);

        SoundManager.ChangeBG(AudioType.FindingGameBg);
        player.TapAt(Screen.Center);

        Assert.Equal([("FindingGameBg", 0.3f)], player.Sounds.Sounding);
    }

    [Fact]
    public void Music_stopped_by_a_video_returns_at_a_touch_more_than_a_second_later()
    {
        using var player = Backstage.Open();
        SoundManager.ChangeBG(AudioType.MewdenGameBg);
        player.Wait(1);

        AdvertismentManager.ShowRV(null, "签到");
        // This tap comes before the video is watched and must not bring the music back; only the
        // tap after it does.
        player.TapAt(Screen.Center);
        player.WatchVideo();
        Assert.Empty(Audible(player));

        player.TapAt(Screen.Center);
        Assert.Equal(["MewdenGameBg"], Audible(player));
    }

    private static IEnumerable<string> Audible(Player player) => player.Sounds.Sounding.Select(sound => sound.Name).Order();
}
