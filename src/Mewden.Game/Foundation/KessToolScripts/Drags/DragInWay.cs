namespace Mewden.Game.Foundation;

/// <summary>A handle that is pulled along a line of way points, and may slide back when it is let go.</summary>
public sealed class DragInWay : Component, IChecked
{
    // The handle stops this far short of the last point, so that it is always inside a segment.
    private const float Hair = 0.001f;

    private bool isAtEndEventCalled;
    private Routine? moveCor;
    private Routine? autoBackCor;

    /// <summary>This object if not given.</summary>
    public SceneObject handle { get => field ?? Owner; init; }

    public required SceneObject[] wayPoint { get; init; }

    /// <summary>Where it begins, as a share of the whole way.</summary>
    public float StartPoint { get; init; }

    /// <summary>Segments a second, when the pointer is a world unit or more ahead.</summary>
    public float handleSpeed { get; init; } = 6;

    /// <summary>Whether the pull ends on reaching the end.</summary>
    public bool isMissHandleWhenArriveEndPoint { get; init; }

    public bool isAutoBack { get; init; }

    public bool AutoBackWhenArriveEndPoint { get; init; }

    /// <summary>Segments a second.</summary>
    public float autoBackSpeed { get; init; } = 3;

    public Signal StartDrag { get; } = new();

    public Signal EndDrag { get; } = new();

    public Signal AtStartPoint { get; } = new();

    public Signal OnMoving { get; } = new();

    public Signal AtEndPoint { get; } = new();

    public Signal OnStartBack { get; } = new();

    public Signal OnEndBack { get; } = new();

    /// <summary>The place on the way: the segment's number, plus the share of it.</summary>
    public float currentNode { get; set; }

    private float LastNode => wayPoint.Length - 1 - Hair;

    private int Segment => (int)Math.Clamp(currentNode, 0, LastNode);

    public void StartAutoBack()
    {
        autoBackCor?.Dispose();
        autoBackCor = StartRoutine(SlideBack());
    }

    public IEnumerable<string> FindMistakes() => wayPoint.Length < 2 ? ["a way needs two points or more"] : [];

    protected override void OnWake()
    {
        Slide(StartPoint * (wayPoint.Length - 1));
        var listener = EventTriggerListener.Get(handle);
        listener.onDown += Grab;
        listener.onUp += _ => LetGo();
    }

    private void Grab(Pointer pointer)
    {
        if (pointer.Hit != Owner)
        {
            return;
        }

        StartDrag.Invoke();
        isAtEndEventCalled = false;
        moveCor?.Dispose();
        moveCor = StartRoutine(Follow(pointer));
        if (isAutoBack)
        {
            autoBackCor?.Dispose();
        }
    }

    private void LetGo()
    {
        EndDrag.Invoke();
        moveCor?.Dispose();
        if (isAutoBack && (currentNode < LastNode - Hair || AutoBackWhenArriveEndPoint))
        {
            StartAutoBack();
        }
    }

    private IEnumerator<Wait> Follow(Pointer pointer)
    {
        if (currentNode <= Hair)
        {
            AtStartPoint.Invoke();
        }

        while (!(isAtEndEventCalled && isMissHandleWhenArriveEndPoint))
        {
            var along = (wayPoint[Segment + 1].Position - wayPoint[Segment].Position).Normalized;
            var pull = Vector2.Dot(along, Vector2.Zero.MovedTowards(pointer.WorldPosition - handle.Position, 1));
            Slide(pull * handleSpeed * Time.Delta);
            OnMoving.Invoke();

            var wasAtEnd = isAtEndEventCalled;
            isAtEndEventCalled = currentNode >= LastNode;
            if (isAtEndEventCalled && !wasAtEnd)
            {
                AtEndPoint.Invoke();
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> SlideBack()
    {
        OnStartBack.Invoke();
        while (currentNode > 0)
        {
            Slide(-autoBackSpeed * Time.Delta);
            if (currentNode == 0)
            {
                OnEndBack.Invoke();
            }

            yield return Wait.Frame;
        }
    }

    private void Slide(float segments)
    {
        currentNode = Math.Clamp(currentNode + segments, 0, LastNode);
        handle.Position = Vector2.Lerp(wayPoint[Segment].Position, wayPoint[Segment + 1].Position, currentNode - Segment);
    }
}
