namespace Mewden.Baker.Sounds.Instruments;

/// <summary>A resonance of the throat, whose frequency moves through <paramref name="Hertz"/> as the mouth does.</summary>
internal sealed record Formant(double[] Hertz, double Width, double Level)
{
    public double Response(double hertz, double progress)
    {
        var distance = (hertz - Signal.Glide(Hertz, progress)) / Width;
        return Level / (1 + distance * distance);
    }
}
