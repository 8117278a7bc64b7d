namespace Mewden.Baker.Sounds.Scores;

/// <summary>A piece of music or an effect, ready to be played.</summary>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Loudness">The level of the loudest moment, in decibels below full scale.</param>
internal sealed record Score(IReadOnlyList<Track> Tracks, bool Loops, double Room, double Loudness);
