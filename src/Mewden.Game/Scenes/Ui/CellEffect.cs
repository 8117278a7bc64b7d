/*
 * Two routines drive the scale: pointer down starts the squeeze, and pointer up starts the spring,
 * which ends by calling one callback. They share flags that turn away a new touch while either
 * runs and make the spring wait for the squeeze. Enabling the object clears those flags and
 * restores the scale, because a routine cut short cannot do so itself.
 */
namespace Mewden.Game.Scenes;

/// <summary>A soft button: it squeezes under the finger, springs back on release, and only then reports the press.</summary>
public class CellEffect : Component, IPressHandler
{
    private static readonly Curve squeeze = new() { Keys = [new(0, 1), new(0.6f, 0.91f), new(1, 0.92f)] };
    private static readonly Curve spring =
        new() { Keys = [new(0, 0.92f), new(0.35f, 1.05f), new(0.7f, 0.99f), new(0.9f, 1), new(1, 1)] };

    private bool isPressingIn;
    private bool isSpringingBack;
    private bool isDeformed;

    /// <summary>The scale while pressing in, over time from 0 to 1.</summary>
    public Curve curveElasticIn { get; init; } = squeeze;

    public Curve curveElasticBack { get; init; } = spring;

    public float durationIn { get; init; } = 0.18f;

    public float durationBack { get; init; } = 0.3f;

    public Signal clickedEvent { get; } = new();

    public Action? clickedAction { get; set; }

    /// <summary>Runs in place of <see cref="clickedAction"/> when the press turned into a swipe.</summary>
    public Action? clickedFailedAction { get; set; }

    public void SetRayCastable(bool flag) => Owner.Get<Graphic>().TakesHits = flag;

    public void OnPointerDown(Pointer pointer)
    {
        if (!isPressingIn && !isSpringingBack)
        {
            StartRoutine(PressIn());
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!isSpringingBack)
        {
            // The callback is picked at release, so changing either action during the spring does
            // not affect this press.
            StartRoutine(SpringBack(pointer.IsDragging ? clickedFailedAction : clickedAction));
        }
    }

    /// <summary>
    /// Chains the signal onto the action, so one press reaches both. Code that later sets the
    /// action with = instead of += cuts the signal off.
    /// </summary>
    protected override void OnWake() => clickedAction += clickedEvent.Invoke;

    protected override void OnEnable()
    {
        if (isDeformed)
        {
            Owner.Scale = new(curveElasticBack.Evaluate(1));
        }

        isPressingIn = isSpringingBack = isDeformed = false;
    }

    private IEnumerator<Wait> PressIn()
    {
        isPressingIn = isDeformed = true;
        yield return Wait.For(ScaleAlong(curveElasticIn, durationIn));
        isPressingIn = false;
        SoundManager.PlayerEffectSound(AudioType.Click1);
    }

    private IEnumerator<Wait> SpringBack(Action? report)
    {
        isSpringingBack = true;
        // Keeps both routines from writing the scale at once. With the default durations, a tap
        // released after 0.05 s still finishes its 0.18 s squeeze, then springs for 0.3 s, and
        // reports about 0.48 s after the touch.
        yield return Wait.Until(() => !isPressingIn);
        yield return Wait.For(ScaleAlong(curveElasticBack, durationBack));
        isSpringingBack = isDeformed = false;

        // Another press may have closed the panel meanwhile.
        if (!IInputGate.Bars(Owner))
        {
            report?.Invoke();
        }
    }

    private IEnumerator<Wait> ScaleAlong(Curve curve, float duration)
    {
        // A duration of 0 skips the loop and leaves the scale as it was.
        for (var time = 0f; time < duration; time += Time.Delta)
        {
            Owner.Scale = new(curve.Evaluate(time / duration));
            yield return Wait.Frame;
        }
    }
}
