/*
 * Turns drags and wheel notches into movement of the content's Offset. A drag writes Offset at
 * once and sums its steps, from which OnLateUpdate measures the speed that carries the content on
 * after release. Notches gather in wheelTravel, which OnLateUpdate pays out only while no finger
 * holds the content.
 */
namespace Mewden.Engine.Ui;

public sealed partial class ScrollView : IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 110;

    private const float WheelCatchUp = 0.3f;
    private const float Stretch = 140;
    private const float SpeedSmoothing = 0.4f;

    private Pointer? finger;
    private SceneObject? outerHandler;
    private float pulled;
    private float pulledThisFrame;
    private float wheelTravel;

    public void OnMayDrag(Pointer pointer) => StopMovement();

    public void OnBeginDrag(Pointer pointer)
    {
        var way = Vector2.Abs(pointer.Delta);
        // A drag mostly across the axis goes to the nearest handler above; without one, this view
        // takes it.
        outerHandler = way[(int)Axis] < way[1 - (int)Axis] ? Handlers.Nearest<IDragHandler>(Owner.Parent) : null;
        Handlers.Send<IDragHandler>(outerHandler, handler => handler.OnBeginDrag(pointer));
        if (outerHandler is null)
        {
            (finger, pulled) = (pointer, Offset - Clamped(Offset));
        }
    }

    public void OnDrag(Pointer pointer)
    {
        Handlers.Send<IDragHandler>(outerHandler, handler => handler.OnDrag(pointer));
        if (pointer == finger)
        {
            var before = Owner.WorldToLocal(Camera.ScreenToWorld(pointer.Position - pointer.Delta));
            var step = (Owner.WorldToLocal(pointer.WorldPosition) - before)[(int)Axis];
            var wanted = Clamped(Offset) + pulled + step;
            pulled = IsElastic ? wanted - Clamped(wanted) : 0;
            pulledThisFrame += step;
            // pulled keeps the finger's full overshoot, but the content shows less and stays
            // within Stretch of its end: 140 shows as 70.
            Offset = Clamped(wanted) + (pulled * Stretch / (Math.Abs(pulled) + Stretch));
        }
    }

    public void OnEndDrag(Pointer pointer)
    {
        Handlers.Send<IDragHandler>(outerHandler, handler => handler.OnEndDrag(pointer));
        if (pointer == finger)
        {
            finger = null;
        }
    }

    public void OnWheel(float notches)
    {
        speed = 0;
        wheelTravel += notches * (Axis == Axis.Vertical ? -PixelsPerNotch : PixelsPerNotch);
    }

    /// <summary>
    /// Under a finger held still, speed fades from 10 to 6 to 3.6, so a late release hardly flings.
    /// </summary>
    private void MeasureSpeed() => (speed, pulledThisFrame) = (float.Lerp(speed, pulledThisFrame, SpeedSmoothing), 0);

    private void FollowWheel()
    {
        if (wheelTravel != 0)
        {
            // A notch of 110 moves 33, then 23.1; the last bit goes whole, so that the travel
            // reaches exactly 0.
            var step = Math.Abs(wheelTravel) < 1 ? wheelTravel : wheelTravel * WheelCatchUp;
            Offset = Clamped(Offset + step);
            wheelTravel -= step;
        }
    }
}
