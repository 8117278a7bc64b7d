/*
 * Turns a host's reports into changes of pointers, wheel and keys, which Device then reads. Each
 * public method only puts a delegate in a concurrent queue; Update, registered for the input
 * phase, runs them in the order they came. A delegate that returns false stays at the head and
 * holds back all behind it until a later frame. After the events Update rebuilds Touches, since
 * moves and releases do not, and only then updates the pinch and the keys.
 */
using System.Collections.Concurrent;

namespace Mewden.Engine.Input;

/// <summary>Where a host reports what the player does, in screen pixels. It all takes effect at the start of a frame.</summary>
public sealed class InputFeed
{
    private static readonly PerApp<InputFeed> current = new(() => new InputFeed());

    private readonly ConcurrentQueue<Func<bool>> events = new();
    private readonly List<Pointer> pointers = [];
    private WheelPinch? pinch;
    private long lastChangeFrame = -1;

    private InputFeed() => FrameLoop.Add(FramePhase.Input, Update);

    public static InputFeed Current => current.Value;

    internal List<Vector2> Touches { get; } = [];

    internal KeySenses Keys { get; } = new();

    internal long PrimaryReleasedFrame { get; private set; } = -1;

    public void Press(long finger, Vector2 position) => EnqueueTouchChange(() =>
    {
        EndPinch();
        // A pointer still held under this id is lifted first, without a click, so that no two
        // pointers share an id.
        Lift(Find(finger), mayClick: false);
        pointers.Add(new Pointer(finger, position));
        // Listed before the press, so that code run by it already finds the new finger in Touches.
        ListTouches();
        pointers[^1].Press();
    });

    public void Move(long finger, Vector2 position) => Enqueue(() => Find(finger)?.MoveTo(position));

    public void Release(long finger, Vector2 position) => EnqueueTouchChange(() =>
    {
        Find(finger)?.MoveTo(position);
        Lift(Find(finger), mayClick: true);
    });

    /// <param name="notches">Positive away from the player, which zooms in.</param>
    public void Wheel(Vector2 position, float notches) => Enqueue(() =>
    {
        if (Handlers.Nearest<IWheelHandler>(HitTest.Top(position)) is { } scroller)
        {
            Handlers.Send<IWheelHandler>(scroller, handler => handler.OnWheel(notches));
        }
        else if (pointers.Count == 0)
        {
            (pinch ??= new WheelPinch(position)).Turn(notches);
        }
    });

    public void SetKey(Key key, bool isDown) => Enqueue(() => Keys.Set(key, isDown));

    /// <summary>Lets go of everything without a click, as when the window loses the player.</summary>
    public void Cancel() => EnqueueTouchChange(() =>
    {
        Keys.ReleaseAll();
        // Walks a copy, since Lift removes from the list itself.
        pointers.ToList().ForEach(pointer => Lift(pointer, mayClick: false));
    });

    private void Enqueue(Action apply) => events.Enqueue(() =>
    {
        apply();
        return true;
    });

    // One change of the fingers per frame, so that even the quickest tap is seen down for a frame.
    private void EnqueueTouchChange(Action apply) => events.Enqueue(() =>
    {
        // If a press and a release are both queued before frame 10, the press sets this to 10 and
        // the release waits for frame 11, as do any moves queued after it.
        if (lastChangeFrame == Time.Frame)
        {
            return false;
        }

        lastChangeFrame = Time.Frame;
        apply();
        return true;
    });

    private void Update()
    {
        while (events.TryPeek(out var tryApply) && tryApply())
        {
            events.TryDequeue(out _);
        }

        if (pinch is { IsOver: true })
        {
            EndPinch();
        }

        ListTouches();
        pinch?.Update(Touches);
        Keys.Update();
    }

    private Pointer? Find(long finger) => pointers.Find(pointer => pointer.Id == finger);

    private void Lift(Pointer? pointer, bool mayClick)
    {
        if (pointer is not null)
        {
            // Compared before the removal below, which would make the next finger the first.
            PrimaryReleasedFrame = pointer == pointers[0] ? Time.Frame : PrimaryReleasedFrame;
            pointer.Release(mayClick);
            pointers.Remove(pointer);
        }
    }

    private void EndPinch()
    {
        pinch?.End();
        pinch = null;
    }

    private void ListTouches()
    {
        Touches.Clear();
        foreach (var pointer in pointers)
        {
            Touches.Add(pointer.Position);
        }
    }
}
