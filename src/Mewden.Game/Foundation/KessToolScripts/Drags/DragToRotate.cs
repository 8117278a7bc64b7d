namespace Mewden.Game.Foundation;

/// <summary>Turns an object as the pointer is dragged around it.</summary>
public sealed class DragToRotate : Component
{
    // Where the pointer was, from this object's pivot; none until the first drag event.
    private Vector2? lastScreenPosition;

    /// <summary>What turns; this object if not given.</summary>
    public SceneObject rotateTarget { get => field ?? Owner; init; }

    /// <summary>What takes the drags; this object if not given.</summary>
    public SceneObject drageArea { get => field ?? Owner; init; }

    /// <summary>The pointer's last step around this object's pivot, in degrees clockwise.</summary>
    public float changeAngle { get; private set; }

    public RotateEvent rotateEvent { get; } = new();

    protected override void OnWake() => EventTriggerListener.Get(drageArea).onDrag += Turn;

    private static float AngleBetween(Vector2 from, Vector2 to) => MathF.IEEERemainder(to.Angle - from.Angle, 360);

    private void Turn(Pointer pointer)
    {
        (var before, lastScreenPosition) = (lastScreenPosition, pointer.WorldPosition - Owner.Position);
        if (before is null)
        {
            return;
        }

        changeAngle = AngleBetween(lastScreenPosition.Value, before.Value);
        rotateEvent.Invoke(changeAngle);

        var arm = pointer.Position - Camera.WorldToScreen(rotateTarget.Position);
        rotateTarget.Rotation += AngleBetween(arm - pointer.Delta, arm);
    }

    /// <summary>Carries each step's angle.</summary>
    public sealed class RotateEvent : Signal<float>;
}
