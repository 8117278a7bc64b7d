namespace Mewden.Baker.Sounds.Scores;

/// <summary>How the steps of a track fall in time.</summary>
/// <param name="Swing">How late the middle of each beat comes, as a share of half a beat.</param>
internal sealed record Metre(double Tempo, double BeatsPerBar, double StepsPerBeat, double Swing)
{
    private const double Tolerance = 1e-6;

    public double SecondsAt(int step)
    {
        var beats = step / StepsPerBeat;
        var distanceFromBeat = Math.Abs(beats - Math.Round(beats));
        return (beats + Swing * distanceFromBeat) * 60 / Tempo;
    }

    public bool StartsBar(int step) => Math.Abs(Math.IEEERemainder(step / StepsPerBeat, BeatsPerBar)) < Tolerance;
}
