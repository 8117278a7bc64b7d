/*
 * Holds the functions that formulas call by name. FormulaParser looks one up with Find while
 * parsing and runs it on each evaluation with fresh Arguments. Argument counts are therefore
 * checked when a function asks for a value, not when the formula is parsed. Colour functions
 * return text that Palette.Parse reads again, so calls can be nested, while gradient functions
 * return a Gradient. Random functions draw from the dice in the arguments.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Everything that a formula can call. Angles are in degrees.</summary>
internal static class Functions
{
    /// <summary>
    /// 'round' takes halves upwards: 2.5 gives 3 and -2.5 gives -2. 'min' and 'max' append the
    /// first argument again so that an empty call fails as a missing argument and not inside Min or
    /// Max. 'rand' runs from 0 to 1, from 0 to its one argument, or between its two.
    /// </summary>
    public static Func<Arguments, object>? Find(string name) => name switch
    {
        "sin" => a => double.SinPi(a.Number(0) / 180),
        "cos" => a => double.CosPi(a.Number(0) / 180),
        "tan" => a => double.TanPi(a.Number(0) / 180),
        "atan2" => a => double.Atan2Pi(a.Number(0), a.Number(1)) * 180,
        "sqrt" => a => Math.Sqrt(a.Number(0)),
        "pow" => a => Math.Pow(a.Number(0), a.Number(1)),
        "abs" => a => Math.Abs(a.Number(0)),
        "floor" => a => Math.Floor(a.Number(0)),
        "ceil" => a => Math.Ceiling(a.Number(0)),
        "round" => a => Math.Floor(a.Number(0) + 0.5),
        "min" => a => a.All.Select(Values.Number).Append(a.Number(0)).Min(),
        "max" => a => a.All.Select(Values.Number).Append(a.Number(0)).Max(),
        "clamp" => a => Math.Min(Math.Max(a.Number(0), a.Number(1)), a.Number(2)),
        "lerp" => a => double.Lerp(a.Number(0), a.Number(1), a.Number(2)),
        "len" => a => (double)Values.List(a[0]).Length,
        "rand" => a => a.All.Length > 1 ? a.Dice.Between(a.Number(0), a.Number(1)) : a.Dice.Between(0, a.Number(0, 1)),
        "jitter" => a => a.Dice.Between(-1, 1) * a.Number(0),
        "pick" => a => Pick(a.All.Length > 1 ? a.All : Values.List(a[0]), a.Dice),
        "dark" => a => Palette.Text(Palette.Dark(a.Color(0), a.Number(1, 0.2))),
        "light" => a => Palette.Text(Palette.Light(a.Color(0), a.Number(1, 0.3))),
        "far" => a => Palette.Text(Palette.Mix(a.Color(0), Palette.Parse("haze"), a.Number(1, 0.35))),
        "mix" => a => Palette.Text(Palette.Mix(a.Color(0), a.Color(1), a.Number(2, 0.5))),
        "alpha" => a => Palette.Text(Palette.Faded(a.Color(0), a.Number(1))),
        "hsl" => a => Palette.Text(SKColor.FromHsl((float)Values.Wrap(a.Number(0), 360), (float)a.Number(1), (float)a.Number(2))),
        "brightness" => a => Palette.Brightness(a.Color(0)),
        "v" => a => Gradient.Parse(Gradient.Down, a.All),
        "h" => a => Gradient.Parse(0, a.All),
        "linear" => a => Gradient.Parse((float)a.Number(0), a.All[1..]),
        "radial" => a => Gradient.Parse(null, a.All),
        "fade" => a => new Gradient(
            (float)a.Number(2, Gradient.Down), [Palette.Faded(a.Color(0), a.Number(1, 1)), a.Color(0).WithAlpha(0)], [0, 1]),
        _ => null,
    };

    /// <summary>
    /// For three items the draw lies from 0 to just under 3, and Values.Item makes the selection.
    /// </summary>
    private static object Pick(object[] list, Dice dice) => Values.Item(list, dice.Between(0, list.Length));
}
