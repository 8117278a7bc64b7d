using System.Text.RegularExpressions;

namespace Mewden.Baker.Sounds.Scores;

/// <summary>A steady pitch such as <c>F#4</c>, or a glide through several such as <c>C5&gt;G5&gt;E5</c>.</summary>
internal sealed partial record Pitch(string Name, double[] Hertz)
{
    private const string Semitones = "C.D.EF.G.A.B";
    private const double ConcertA = 440;
    private const int ConcertASemitone = 4 * 12 + 9;

    public static Pitch? Parse(string name)
    {
        var points = name.Split('>');
        return points.All(NoteName().IsMatch) ? new Pitch(name, [.. points.Select(Frequency)]) : null;
    }

    /// <summary>The frequency at a point of the note, from 0 (its start) to 1 (its end).</summary>
    public double At(double progress) => Signal.Glide(Hertz, progress);

    private static double Frequency(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = (note[^1] - '0') * 12 + Semitones.IndexOf(note[0]) + accidental;
        return ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
