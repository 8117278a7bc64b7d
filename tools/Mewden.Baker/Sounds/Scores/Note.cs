namespace Mewden.Baker.Sounds.Scores;

/// <summary>One note, timed in seconds.</summary>
internal sealed record Note(Pitch Pitch, double Start, double Seconds, double Gain);
