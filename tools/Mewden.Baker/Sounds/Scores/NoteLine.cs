/*
 * Keeps a cursor, counted in steps, that moves through one track's words. Append splits the words
 * and repeats them, AppendWord acts on each, and patterns call Append again on the same cursor.
 * Read Notes and Seconds after the last Append, since each step can still lengthen the sounding
 * notes.
 */
namespace Mewden.Baker.Sounds.Scores;

/// <summary>Turns the words of a track (notes, rests, holds, bar lines and patterns) into timed notes.</summary>
internal sealed class NoteLine(Metre metre, Field? patterns)
{
    private const double SoftGain = 0.55;
    private const int MostRepeats = 999;

    private readonly List<Note> notes = [];
    private readonly HashSet<string> openPatterns = [];
    /// <summary>
    /// Notes from this index on are still sounding, and Advance lengthens them.
    /// </summary>
    private int firstSounding;
    private int step;

    public IReadOnlyList<Note> Notes => notes;

    public double Seconds => metre.SecondsAt(step);

    public void Append(Field line)
    {
        foreach (var (word, offset) in line.Words())
        {
            ScoreException Mistake(string problem) => line.Mistake($"'{word}' {problem}", offset);

            // "C4*3" strikes three times, while "C4 -*2" strikes once and holds for two more
            // steps.
            var parts = word.Split('*', 2);
            var repeats = 1;
            if (parts.Length > 1 && !(int.TryParse(parts[1], out repeats) && repeats is >= 1 and <= MostRepeats))
            {
                throw Mistake($"needs a count from 1 to {MostRepeats}");
            }

            for (var i = 0; i < repeats; i++)
            {
                AppendWord(parts[0], Mistake);
            }
        }
    }

    private void AppendWord(string word, Func<string, ScoreException> mistake)
    {
        switch (word)
        {
            // A bar line takes no time; with 4 beats of 2 steps it is accepted at steps 0, 8, 16
            // and so on.
            case "|" when !metre.StartsBar(step):
                throw mistake("does not fall at the end of a bar");
            case "|":
                break;
            case ['$', .. var name]:
                AppendPattern(name, mistake);
                break;
            case "-":
                Advance();
                break;
            case ".":
                // Moves past the notes struck so far, so the rest does not lengthen them.
                firstSounding = notes.Count;
                Advance();
                break;
            default:
                Strike(word, mistake);
                Advance();
                break;
        }
    }

    private void AppendPattern(string name, Func<string, ScoreException> mistake)
    {
        // A pattern that is still open would recurse without end; it is closed afterwards so that
        // it can be used again.
        if (!openPatterns.Add(name))
        {
            throw mistake("contains itself");
        }

        Append(patterns?.Optional(name) ?? throw mistake("is not among the patterns"));
        openPatterns.Remove(name);
    }

    private void Strike(string chord, Func<string, ScoreException> mistake)
    {
        firstSounding = notes.Count;
        var gain = chord.EndsWith('?') ? SoftGain : 1;
        foreach (var name in chord.TrimEnd('?').Split('+'))
        {
            // The length stays zero until the Advance that follows.
            notes.Add(new Note(Pitch.Parse(name) ?? throw mistake("is not a note"), Seconds, 0, gain));
        }
    }

    private void Advance()
    {
        step++;
        for (var i = firstSounding; i < notes.Count; i++)
        {
            // Measured anew from the start, so that swing is included. At tempo 120 with 2 steps
            // to a beat, "C4 -" lasts 0.25 s and then 0.5 s.
            notes[i] = notes[i] with { Seconds = Seconds - notes[i].Start };
        }
    }
}
