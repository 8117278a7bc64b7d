/*
 * Each method hands TweenValue a getter and a setter that close over the component, so the tween
 * works on the live property rather than on a copy.
 */
namespace Mewden.Engine.Tweens;

/// <summary>Tweens of what components show.</summary>
public static class ComponentTweens
{
    public static Tween<float> TweenAlpha(this Renderer it, float to, float seconds) =>
        it.TweenValue(() => it.Alpha, value => it.Alpha = value, to, seconds);

    /// <summary>
    /// Has the renderer version's body, but needs its own overload because the lambdas bind to
    /// Alpha on the declared type.
    /// </summary>
    public static Tween<float> TweenAlpha(this CanvasGroup it, float to, float seconds) =>
        it.TweenValue(() => it.Alpha, value => it.Alpha = value, to, seconds);

    public static Tween<float> TweenFill(this Image it, float to, float seconds) =>
        it.TweenValue(() => it.FillAmount, value => it.FillAmount = value, to, seconds);

    public static Tween<float> TweenIntensity(this GlobalLight it, float to, float seconds) =>
        it.TweenValue(() => it.Intensity, value => it.Intensity = value, to, seconds);

    public static Tween<float> TweenSize(this Camera it, float to, float seconds) =>
        it.TweenValue(() => it.Size, value => it.Size = value, to, seconds);
}
