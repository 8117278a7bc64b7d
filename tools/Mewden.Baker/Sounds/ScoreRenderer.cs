using Mewden.Baker.Sounds.Mixing;
using Mewden.Baker.Sounds.Scores;

namespace Mewden.Baker.Sounds;

/// <summary>Turns a score into a sound clip; the same score always gives the same clip.</summary>
public static class ScoreRenderer
{
    /// <summary>Returns a 16-bit, 44.1 kHz stereo WAV file.</summary>
    /// <exception cref="ScoreException">The score has a mistake.</exception>
    public static byte[] Render(string scoreFile)
    {
        var score = ScoreReader.Read(scoreFile);
        var clip = Mixer.Mix(score);
        Room.Reverberate(clip, score.Room, score.Loops);
        Loudness.Normalise(clip, score.Loudness);
        return WaveFile.Encode(score.Loops ? clip : clip.WithoutSilentEnd());
    }
}
