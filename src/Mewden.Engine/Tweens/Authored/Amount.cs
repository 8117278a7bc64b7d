/*
 * Holds any animatable value in four floats, so that one tween type serves every aspect. Single
 * numbers sit in X, pairs in X and Y, and colours fill all four. Read and Write must agree on that
 * layout for each aspect, while Lerp blends the parts without knowing it.
 */
using System.Globalization;

namespace Mewden.Engine.Tweens;

/// <summary>A value of any <see cref="Aspect"/>. Data writes a number, [x, y] or a colour.</summary>
public readonly record struct Amount(Vector4 Parts)
{
    public Amount(float x, float y) : this(new Vector4(x, y, 0, 0)) { }

    /// <summary>
    /// Six or eight hex digits are a colour, so 100000 is one too. A plain number fills all four
    /// parts: 2 as a scale means 2 both ways.
    /// </summary>
    public static Amount Parse(string text) => text.Length is 6 or 8 && text.All(char.IsAsciiHexDigit)
        ? Of(Color.Parse(text))
        : new(new Vector4(float.Parse(text, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Not clamped, so an ease that overshoots carries the value past its end. Angles blend as
    /// plain numbers: 350 to 10 turns back through 340 degrees.
    /// </summary>
    internal static Amount Lerp(Amount from, Amount to, float t) => new(Vector4.Lerp(from.Parts, to.Parts, t));

    internal static Amount Read(SceneObject target, Aspect aspect) => aspect switch
    {
        Aspect.Position => new(target.AnchoredPosition.AsVector4()),
        Aspect.X => new(target.AnchoredPosition.X, 0),
        Aspect.Y => new(target.AnchoredPosition.Y, 0),
        Aspect.Scale => new(target.Scale.AsVector4()),
        Aspect.Rotation => new(target.Rotation, 0),
        Aspect.Size => new(target.SizeDelta.AsVector4()),
        Aspect.Alpha => new(GroupOf(target)?.Alpha ?? target.Get<Renderer>().Alpha, 0),
        Aspect.Color => Of(target.Get<Renderer>().Color),
        _ => new(target.Get<Image>().FillAmount, 0),
    };

    internal void Write(SceneObject target, Aspect aspect)
    {
        switch (aspect)
        {
            case Aspect.Position: target.AnchoredPosition = Parts.AsVector2(); break;
            case Aspect.X: target.AnchoredPosition = target.AnchoredPosition with { X = Parts.X }; break;
            // The value is in Parts.X, where Read put it. Keeping the other coordinate lets X and
            // Y be tweened at once.
            case Aspect.Y: target.AnchoredPosition = target.AnchoredPosition with { Y = Parts.X }; break;
            case Aspect.Scale: target.Scale = Parts.AsVector2(); break;
            case Aspect.Rotation: target.Rotation = Parts.X; break;
            case Aspect.Size: target.SizeDelta = Parts.AsVector2(); break;
            // Must precede the plain case, since a group takes priority over a renderer.
            case Aspect.Alpha when GroupOf(target) is { } group: group.Alpha = Parts.X; break;
            case Aspect.Alpha: target.Get<Renderer>().Alpha = Parts.X; break;
            case Aspect.Color: target.Get<Renderer>().Color = new(Parts.X, Parts.Y, Parts.Z, Parts.W); break;
            default: target.Get<Image>().FillAmount = Parts.X; break;
        }
    }

    private static Amount Of(Color color) => new(new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>
    /// Null only when there is a renderer to use instead. Otherwise even a read may add a group.
    /// </summary>
    private static CanvasGroup? GroupOf(SceneObject target) =>
        target.TryGet<CanvasGroup>() ?? (target.TryGet<Renderer>() is null ? target.Add<CanvasGroup>() : null);
}
