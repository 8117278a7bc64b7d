/*
 * Holds the margins that a layout adds to its measured size through Total and takes off its
 * rectangle through Inside.
 */
using System.Globalization;

namespace Mewden.Engine.Ui;

/// <summary>Room left free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Padding Parse(string text)
    {
        var all = float.Parse(text, CultureInfo.InvariantCulture);
        return new Padding(all, all);
    }

    /// <summary>
    /// Y grows upwards, so Bottom moves Min and Top moves Max.
    /// </summary>
    public Rect Inside(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
