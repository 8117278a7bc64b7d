using Mewden.Baker.Sounds.Instruments;

namespace Mewden.Baker.Sounds.Scores;

/// <summary>Reads and checks a score's file.</summary>
internal static class ScoreReader
{
    private const double DefaultRoom = 0.15;
    private const double DefaultLoudness = -17;

    public static Score Read(string file)
    {
        var score = Field.Load(file);
        score.AllowOnly("tempo", "bar", "swing", "loop", "room", "loudness", "patterns", "tracks");
        var loops = score.Optional("loop")?.Flag ?? false;
        var tracks = new List<Track>();
        foreach (var field in score.Required("tracks").Items)
        {
            var track = ReadTrack(field, score);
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
                score.Optional("room")?.Number(0, 1) ?? DefaultRoom,
                score.Optional("loudness")?.Number(-40, -6) ?? DefaultLoudness);
    }

    private static Track ReadTrack(Field track, Field score)
    {
        track.AllowOnly("instrument", "steps", "volume", "pan", "notes");
        var name = track.Required("instrument");
        var instrument = Orchestra.ByName.GetValueOrDefault(name.Text)
            ?? throw name.Mistake($"'{name.Text}' is not one of {string.Join(", ", Orchestra.ByName.Keys)}");
        var metre = new Metre(
            Tempo: score.Required("tempo").Number(20, 600),
            BeatsPerBar: score.Optional("bar")?.Number(1, 16) ?? 4,
            StepsPerBeat: track.Optional("steps")?.Number(0.1, 32) ?? 2,
            Swing: score.Optional("swing")?.Number(0, 0.5) ?? 0);

        var line = new NoteLine(metre, score.Optional("patterns"));
        line.Append(track.Required("notes"));
        return line.Notes.Count == 0
            ? throw track.Required("notes").Mistake("expected at least one note")
            : new Track(
                instrument,
                line.Notes,
                line.Seconds,
                Signal.Gain(track.Optional("volume")?.Number(-60, 12) ?? 0),
                track.Optional("pan")?.Number(-1, 1) ?? 0);
    }
}
