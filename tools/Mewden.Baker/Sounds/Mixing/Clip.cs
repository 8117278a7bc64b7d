/*
 * Holds two channels that must be equally long, since Length reads the left one alone.
 */
namespace Mewden.Baker.Sounds.Mixing;

/// <summary>Stereo samples, with full scale at 1.</summary>
internal sealed record Clip(float[] Left, float[] Right)
{
    private const float Inaudible = 0.0005f;

    public int Length => Left.Length;

    public float PeakAt(int index) => Math.Max(Math.Abs(Left[index]), Math.Abs(Right[index]));

    public Clip WithoutSilentEnd()
    {
        var length = Length;
        // Both channels must be quiet to be cut, and one sample is kept.
        while (length > 1 && PeakAt(length - 1) < Inaudible)
        {
            length--;
        }

        return new Clip(Left[..length], Right[..length]);
    }
}
