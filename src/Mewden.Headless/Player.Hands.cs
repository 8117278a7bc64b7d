/*
 * Turns a script's taps, drags, wheel turns and keys into input events, and runs frames after them
 * so that the game can respond. One finger is tracked: PressAt and MoveTo store its position, and
 * MoveTo and Release carry on from there, so a press has to come before them. Taps on a name or
 * object first go through Reach, which waits for a spot that can be hit and holds still; taps on a
 * bare point do not wait.
 */
namespace Mewden.Headless;

// Everything goes in as the window would send it, through the real hit test. Points are screen pixels.
public sealed partial class Player
{
    private const long Finger = 0;
    private const int FramesBetweenLooks = 3;

    private Vector2 fingerPosition;

    private InputFeed Feed
    {
        get
        {
            App.MakeCurrent();
            return InputFeed.Current;
        }
    }

    /// <summary>Taps an object of that name as soon as one is uncovered, on the screen and has come to rest.</summary>
    public void Tap(string name) => TapAt(Reach(name));

    public void Tap(SceneObject target) => TapAt(Reach(target));

    public void Tap(Component target) => Tap(target.Owner);

    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        Feed.Press(Finger, fingerPosition = point);
        Frames();
    }

    public void MoveTo(Vector2 point, float seconds = 0.3f)
    {
        // At least one step is made, so a move of 0 seconds jumps to the point in one frame. The
        // last step has a fraction of 1 and so ends on the point itself.
        var (from, steps) = (fingerPosition, Math.Max(1, (int)(seconds * Time.FramesPerSecond)));
        for (var step = 1; step <= steps; step++)
        {
            Feed.Move(Finger, fingerPosition = Vector2.Lerp(from, point, (float)step / steps));
            Frames();
        }
    }

    public void Release()
    {
        Feed.Release(Finger, fingerPosition);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        PressAt(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Hold(Vector2 point, float seconds)
    {
        PressAt(point);
        Wait(seconds);
        Release();
    }

    /// <param name="notches">Positive away from the player, which zooms in and scrolls up.</param>
    public void Scroll(Vector2 point, float notches)
    {
        Feed.Wheel(point, notches);
        Wait(0.4f);
    }

    public void Tilt(Key arrow, float seconds) => HoldKey(arrow, seconds);

    public void Shake() => HoldKey(Key.Space, 0.5f);

    public void PressBack() => HoldKey(Key.Escape, Time.Step);

    /// <summary>Waits until an object of that name can be pressed, and gives the point.</summary>
    public Vector2 Reach(string name) => Reach(() => FindAll(name), name);

    /// <summary>
    /// Activity is asked anew at each look, so an object that is switched off while waiting stops
    /// being a candidate.
    /// </summary>
    public Vector2 Reach(SceneObject target) => Reach(() => target.IsActiveInTree ? [target] : [], target.Path);

    /// <summary>
    /// The key stays down for the whole wait, and the frames after its release let the game notice
    /// that it is up.
    /// </summary>
    internal void HoldKey(Key key, float seconds)
    {
        Feed.SetKey(key, isDown: true);
        Wait(seconds);
        Feed.SetKey(key, isDown: false);
        Frames();
    }

    private Vector2 Reach(Func<IEnumerable<SceneObject>> candidates, string name)
    {
        App.MakeCurrent();
        Vector2? earlier = null;
        // Patience is in seconds and the loop counts frames, looking at every third one.
        for (var frame = 0; frame < Patience * Time.FramesPerSecond; frame += FramesBetweenLooks)
        {
            var spot = candidates().Select(SpotOn).FirstOrDefault(found => found is not null);
            // Two looks in a row must find spots less than TapSlop apart, so a sliding button is
            // not pressed midway. The first look can therefore never succeed.
            if (spot is { } now && earlier is { } before && Vector2.Distance(now, before) < Pointer.TapSlop)
            {
                return now;
            }

            // A look that finds nothing stores null, and the wait for rest starts over.
            earlier = spot;
            Frames(FramesBetweenLooks);
        }

        // The candidates are looked up once more, so the reason given describes the moment of
        // giving up.
        throw new PlayException($"Cannot reach \"{name}\": {WhyNot(candidates().FirstOrDefault())}.");
    }

    /// <summary>
    /// The first on-screen sample point that hits anything decides the reason. If the hit belongs
    /// to the target, it could be pressed there but did not settle in time; if not, the object that
    /// was hit is named as the cover.
    /// </summary>
    private static string WhyNot(SceneObject? target) => target is null ? "there is no such active object"
        : SpotsOver(target).Where(Screen.Rect.Contains).Select(HitTest.Top).FirstOrDefault(hit => hit is not null) is { } cover
            ? cover.IsWithin(target) ? "it does not keep still" : $"it is covered by {cover}"
            : "it is off the screen or takes no hits";
}
