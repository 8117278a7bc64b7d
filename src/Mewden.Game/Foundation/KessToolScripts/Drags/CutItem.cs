namespace Mewden.Game.Foundation;

/// <summary>Something that a level swipe cuts.</summary>
public sealed class CutItem : Component
{
    // The cosine of the steepest swipe that still counts.
    private const float LeastLevelness = 0.8f;

    private Vector2 StartPoint;
    private Vector2 EndPoint;

    /// <summary>What takes the swipe; this object if not given.</summary>
    public SceneObject CutRectTrans { get => field ?? Owner; init; }

    public bool IsRepeatTrigger { get; init; }

    /// <summary>The shortest swipe, in the object's own units.</summary>
    public float TriggerDistance { get; init; }

    public Signal CutAction { get; } = new();

    protected override void OnWake()
    {
        var listener = EventTriggerListener.Get(CutRectTrans);
        listener.onDown += pointer => StartPoint = pointer.PointIn(CutRectTrans);
        listener.onUp += pointer =>
        {
            EndPoint = pointer.PointIn(CutRectTrans);
            Judge();
        };
    }

    private void Judge()
    {
        var swipe = EndPoint - StartPoint;
        if (swipe.Length() >= TriggerDistance && Math.Abs(swipe.Normalized.X) > LeastLevelness)
        {
            CutRectTrans.SetTouchable(IsRepeatTrigger);
            CutAction.Invoke();
        }
    }
}
