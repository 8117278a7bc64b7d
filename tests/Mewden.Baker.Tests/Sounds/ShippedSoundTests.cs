/*
 * Renders the scores in the data/sounds folder and measures them through Recording. The names in
 * Loops are held to the rules for music, and the other files there to those for effects, so a new
 * score is tested as an effect until its name is added to Loops.
 */
using Mewden.Baker.Sounds;

namespace Mewden.Baker.Tests.Sounds;

/// <summary>Holds the game's own scores to a common level and to clean ends.</summary>
public sealed class ShippedSoundTests
{
    private static readonly string Folder = FindFolder();
    private static readonly string[] Loops = ["FindingGameBg", "MewdenGameBg"];

    public static TheoryData<string> Music => [.. Loops];

    public static TheoryData<string> Effects =>
        [.. Directory.GetFiles(Folder).Select(Path.GetFileNameWithoutExtension).OfType<string>().Except(Loops)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_about_as_loud_as_the_rest_and_starts_and_ends_without_a_click(string name)
    {
        var sound = Render(name);

        Assert.InRange(sound.PeakDecibels, -18, -2.9);
        Assert.InRange(sound.LoudestDecibels, -28, -15);
        // A first or last sample away from zero would be a sudden jump from or to silence, heard
        // as a click.
        Assert.InRange(sound.Samples[0], -0.001, 0.001);
        Assert.InRange(sound.Samples[^1], -0.001, 0.001);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_is_long_unclipped_and_joins_its_own_start(string name)
    {
        var music = Render(name);

        Assert.InRange(music.Seconds, 40, 90);
        Assert.InRange(music.PeakDecibels, -12, -2.9);
        Assert.InRange(music.LoudestDecibels, -20, -14);
        // The last sample is followed by the first when the music repeats, so only the step
        // between them matters, not their distance from zero.
        Assert.InRange(music.Samples[0] - music.Samples[^1], -0.01, 0.01);
    }

    private static Recording Render(string name) => new(ScoreRenderer.Render(Path.Combine(Folder, name + ".yaml")));

    private static string FindFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mewden.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return Path.Combine(folder.FullName, "data", "sounds");
    }
}
