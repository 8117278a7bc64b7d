/*
 * Plays a real clip through a source while the player's time is stepped, and reads from
 * `player.Sounds` what was started and what can be heard at that moment.
 */
namespace Mewden.Engine.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void AClipPlaysForItsLength()
    {
        using var player = Stage.With();
        var source = Source(loop: false);

        source.Play();
        // The two waits stop 0.1 s before and 0.1 s after the clip's end.
        player.Wait(source.Clip!.Duration - 0.1f);
        Assert.True(source.IsPlaying);
        player.Wait(0.2f);

        Assert.False(source.IsPlaying);
        Assert.Equal(["CatSound1"], player.Sounds.Heard);
    }

    [Fact]
    public void ALoopPlaysOnWhileMutedAndEndsWithItsObject()
    {
        using var player = Stage.With();
        var source = Source(loop: true);
        source.Volume = 0.3f;

        source.Play();
        source.Mute = true;
        // Longer than the clip, so the source must loop while muted to be heard again, at its old
        // volume, once unmuted.
        player.Wait(source.Clip!.Duration + 1);
        Assert.Empty(player.Sounds.Sounding);
        source.Mute = false;
        Assert.Equal([("CatSound1", 0.3f)], player.Sounds.Sounding);

        source.Owner.Destroy();
        player.Frames();
        Assert.Empty(player.Sounds.Sounding);
    }

    private static AudioSource Source(bool loop)
    {
        var source = new SceneObject("Speaker").Add<AudioSource>();
        (source.Clip, source.Loop) = (Assets.Read<AudioClip>("sounds/CatSound1"), loop);
        return source;
    }
}
