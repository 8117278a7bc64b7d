namespace Mewden.Game.Foundation;

/// <summary>Something that is rubbed, over as many strokes as it takes.</summary>
public sealed class DragRub : Component
{
    private Vector2 oldPosi;
    private float curDistance;

    /// <summary>This object if not given.</summary>
    public SceneObject rubItem { get => field ?? Owner; init; }

    /// <summary>The rubbing that is needed.</summary>
    public required float MainDistance { get; init; }

    /// <summary>The rubbing that one pixel of travel is worth.</summary>
    public float ShowSpeed { get; init; } = 1;

    /// <summary>Raised at the end of the stroke that makes it enough.</summary>
    public Signal RubFinishedAction { get; } = new();

    public Signal OnRubbing { get; } = new();

    protected override void OnStart()
    {
        var listener = EventTriggerListener.Get(rubItem);
        listener.onBeginDrag += pointer => oldPosi = pointer.Position;
        listener.onDrag += Rub;
        listener.onEndDrag += _ => FinishIfEnough();
    }

    private void Rub(Pointer pointer)
    {
        curDistance += Vector2.Distance(oldPosi, pointer.Position) * ShowSpeed;
        oldPosi = pointer.Position;
        OnRubbing.Invoke();
    }

    private void FinishIfEnough()
    {
        if (curDistance >= MainDistance)
        {
            rubItem.SetTouchable(false);
            RubFinishedAction.Invoke();
        }
    }
}
