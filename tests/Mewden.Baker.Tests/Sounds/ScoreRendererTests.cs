/*
 * Each test writes a score to a temporary file, has ScoreRenderer render it, and either measures
 * the bytes through Recording or reads the ScoreException. The file is shared by the renders of
 * one test, each overwriting the last, and is deleted on Dispose.
 */
using Mewden.Baker.Sounds;

namespace Mewden.Baker.Tests.Sounds;

/// <summary>Renders tiny scores and checks what is heard, or what the author is told.</summary>
public sealed class ScoreRendererTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void Notes_sound_at_their_pitch_and_time()
    {
        // A step lasts half a second at tempo 60, so the four steps of the pattern take 2 s: its
        // repeat sounds from 2 s, and C#5 from 4 s.
        var sound = new Recording(Render("""
            tempo: 60
            room: 0
            patterns: { call: A4 - . . }
            tracks:
              - { instrument: ocarina, notes: $call*2 | C#5 - }
            """));

        Assert.InRange(sound.Hertz(2, 3), 437, 443);
        Assert.All(sound.Between(3.2, 4), sample => Assert.Equal(0, sample));
        Assert.InRange(sound.Hertz(4, 5), 551, 557);
    }

    [Theory]
    [InlineData("musicBox", 0)]
    [InlineData("woodBlock", 1)]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start(string instrument, int room)
    {
        // At tempo 240 a step lasts 0.125 s. After fifteen rests A4 starts at 1.875 s of 2 s, so
        // whatever sounds in the first 0.1 s is its tail, wrapped round.
        var loop = new Recording(Render(
            $"{{ tempo: 240, loop: true, room: {room}, tracks: [{{ instrument: {instrument}, notes: .*15 A4 }}] }}"));

        Assert.Equal(2, loop.Seconds);
        Assert.InRange(loop.Between(0, 0.1).Max(), 0.005, 1);
    }

    [Fact]
    public void Noisy_instruments_render_the_same_every_time()
    {
        const string Score = "{ tempo: 240, tracks: [{ instrument: rattle, notes: C5 - }, { instrument: meow, notes: C5>G5 }] }";

        Assert.Equal(Render(Score), Render(Score));
    }

    [Theory]
    [InlineData("- instrument: kazoo", "4: instrument: 'kazoo' is not one of")]
    [InlineData("- instrument: bell\n  volum: 3", "5: volum: is not one of")]
    [InlineData("- instrument: bell", "4: notes: is missing")]
    [InlineData("- instrument: bell\n  notes: |\n    C4 D4\n    E4 H4", "7: notes: 'H4' is not a note")]
    [InlineData("- { instrument: bell, notes: C4 D4 | }", "4: notes: '|' does not fall at the end of a bar")]
    [InlineData("- { instrument: bell, notes: C4, pan: 2 }", "4: pan: expected a number from -1 to 1")]
    [InlineData("- { instrument: bell, notes: $a }\npatterns: { a: C4 $a }", "5: a: '$a' contains itself")]
    [InlineData("- { instrument: bell, notes: C4 - }\n- { instrument: bass, notes: C2 }", "5: notes: last 0.5 s, but the loop")]
    public void A_mistake_is_reported_with_its_file_line_and_field(string tracks, string expected)
    {
        var mistake = Assert.Throws<ScoreException>(() => Render("tempo: 60\nloop: true\ntracks:\n" + tracks));

        Assert.StartsWith($"{file}:{expected}", mistake.Message);
    }

    private byte[] Render(string score)
    {
        File.WriteAllText(file, score);
        return ScoreRenderer.Render(file);
    }
}
