/*
 * Gives a function its arguments by position, turning a missing one into an ArtException that
 * names the function, unless the caller supplies a default.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>What a function in a formula is called with.</summary>
internal readonly record struct Arguments(string Function, object[] All, Dice Dice)
{
    public object this[int index] =>
        index < All.Length ? All[index] : throw new ArtException($"{Function}() needs more arguments");

    public double Number(int index) => Values.Number(this[index]);

    public double Number(int index, double otherwise) => index < All.Length ? Number(index) : otherwise;

    public SKColor Color(int index) => Palette.Parse(this[index]);
}
