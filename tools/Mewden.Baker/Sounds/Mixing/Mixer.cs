using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Sounds.Mixing;

/// <summary>Plays every note of a score into one clip; in a loop, what rings past the end comes round to the start.</summary>
internal static class Mixer
{
    private const double TailSeconds = 3;
    private const int Seed = 5;

    /// <summary>No player strikes two notes alike; each is softer than written by up to this share.</summary>
    private const double Unevenness = 0.16;

    public static Clip Mix(Score score)
    {
        var length = Signal.Samples(score.Tracks.Max(track => track.Seconds) + (score.Loops ? 0 : TailSeconds));
        var clip = new Clip(new float[length], new float[length]);
        foreach (var track in score.Tracks)
        {
            Add(track, clip);
        }

        return clip;
    }

    private static void Add(Track track, Clip clip)
    {
        var random = new Random(Seed);
        var (right, left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
        foreach (var alike in track.Notes.GroupBy(note => (note.Pitch.Name, Signal.Samples(note.Seconds))))
        {
            var samples = track.Instrument.Play(alike.First().Pitch, alike.First().Seconds);
            foreach (var note in alike)
            {
                var gain = track.Gain * note.Gain * (1 - Unevenness * random.NextDouble());
                Add(samples, (float)(gain * left), clip.Left, Signal.Samples(note.Start));
                Add(samples, (float)(gain * right), clip.Right, Signal.Samples(note.Start));
            }
        }
    }

    private static void Add(float[] samples, float gain, float[] channel, int start)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            channel[(start + i) % channel.Length] += samples[i] * gain;
        }
    }
}
