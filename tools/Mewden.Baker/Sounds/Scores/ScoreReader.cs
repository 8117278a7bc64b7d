/*
 * Turns a score's file into a checked Score. Read handles the fields of the whole score and calls
 * ReadTrack for each track, which finds the instrument, builds the metre and lets a NoteLine time
 * the notes. The first mistake ends the reading with a ScoreException, so a Score that is returned
 * has at least one track, and each track at least one note.
 */
using Mewden.Baker.Sounds.Instruments;

namespace Mewden.Baker.Sounds.Scores;

/// <summary>Reads and checks a score's file.</summary>
internal static class ScoreReader
{
    /// <summary>The fields of a score, and of each of its tracks.</summary>
    public static readonly string[] ScoreFields = ["tempo", "bar", "swing", "loop", "room", "loudness", "patterns", "tracks"];

    /// <summary>
    /// AllowOnly refuses other keys, so a new field must be listed here as well as read.
    /// </summary>
    public static readonly string[] TrackFields = ["instrument", "steps", "volume", "pan", "notes"];

    /// <summary>What a field that is left out stands for.</summary>
    public static readonly IReadOnlyDictionary<string, double> Defaults = new Dictionary<string, double>
    {
        ["bar"] = 4, ["swing"] = 0, ["room"] = 0.15, ["loudness"] = -17, ["steps"] = 2, ["volume"] = 0, ["pan"] = 0,
    };

    public static Score Read(string file)
    {
        var score = Field.Load(file);
        score.AllowOnly(ScoreFields);
        var loops = score.Optional("loop")?.Flag ?? false;
        var tracks = new List<Track>();
        foreach (var field in score.Required("tracks").Items)
        {
            var track = ReadTrack(field, score);
            // Mixer wraps a loop at its longest track, so a shorter one would fall silent before
            // the repeat. Lengths are compared in whole samples, which forgives rounding errors.
            if (loops && tracks is [var first, ..] && Signal.Samples(track.Seconds - first.Seconds) != 0)
            {
                throw field.Required("notes").Mistake($"last {track.Seconds:0.##} s, but the loop lasts {first.Seconds:0.##} s");
            }

            tracks.Add(track);
        }

        return tracks.Count == 0
            ? throw score.Required("tracks").Mistake("expected at least one track")
            : new Score(
                tracks,
                loops,
                score.Optional("room")?.Number(0, 1) ?? Defaults["room"],
                score.Optional("loudness")?.Number(-40, -6) ?? Defaults["loudness"]);
    }

    /// <summary>
    /// Tempo, bar, swing and patterns come from the score and are common to its tracks; steps
    /// belongs to the track, so tracks can divide the beat differently.
    /// </summary>
    private static Track ReadTrack(Field track, Field score)
    {
        track.AllowOnly(TrackFields);
        var name = track.Required("instrument");
        var instrument = Orchestra.ByName.GetValueOrDefault(name.Text)
            ?? throw name.Mistake($"'{name.Text}' is not one of {string.Join(", ", Orchestra.ByName.Keys)}");
        var metre = new Metre(
            Tempo: score.Required("tempo").Number(20, 600),
            BeatsPerBar: score.Optional("bar")?.Number(1, 16) ?? Defaults["bar"],
            StepsPerBeat: track.Optional("steps")?.Number(0.1, 32) ?? Defaults["steps"],
            Swing: score.Optional("swing")?.Number(0, 0.5) ?? Defaults["swing"]);

        // Each track needs a new NoteLine, because it holds the position in time.
        var line = new NoteLine(metre, score.Optional("patterns"));
        line.Append(track.Required("notes"));
        // A track of rests alone is refused here.
        return line.Notes.Count == 0
            ? throw track.Required("notes").Mistake("expected at least one note")
            : new Track(
                instrument,
                line.Notes,
                line.Seconds,
                Signal.Gain(track.Optional("volume")?.Number(-60, 12) ?? Defaults["volume"]),
                track.Optional("pan")?.Number(-1, 1) ?? Defaults["pan"]);
    }
}
