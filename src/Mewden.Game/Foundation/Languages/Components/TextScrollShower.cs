/*
 * Works out each frame where the text's travel must end and, if the text is wider than its frame,
 * moves it on. The two tmp timers and X tell the stage: Scroll runs down the start wait, moves X,
 * runs down the end wait, then resets all three.
 */
namespace Mewden.Game.Foundation;

/// <summary>A marquee: a text too wide for its frame waits, scrolls to its end, rests and starts over.</summary>
public sealed class TextScrollShower : Component
{
    private const float PixelsPerSpeedStep = 10;

    private float tmpStartWaitTime;
    private float tmpEndWaitTime;
    private float endPosiX;

    public required SceneObject scrollerParentRect { get; init; }

    public required SceneObject scrollerRect { get; init; }

    /// <summary>In tens of pixels a second.</summary>
    public required int scrollspeed { get; init; }

    public float startwaitTime { get; init; } = 1;

    public float endwaitTime { get; init; } = 1;

    public float startPosiX { get; init; }

    private float X
    {
        get => scrollerRect.AnchoredPosition.X;
        set => scrollerRect.AnchoredPosition = scrollerRect.AnchoredPosition with { X = value };
    }

    protected override void OnUpdate()
    {
        // A frame 200 wide with a text 500 wide gives -300; at 0 or more the text fits and does
        // not scroll.
        var end = scrollerParentRect.Size.X - scrollerRect.Size.X;
        // A changed width of text or frame restarts the cycle.
        if (end != endPosiX)
        {
            endPosiX = end;
            StartOver();
        }

        if (endPosiX < 0)
        {
            Scroll();
        }
    }

    private void Scroll()
    {
        if (tmpStartWaitTime > 0)
        {
            tmpStartWaitTime -= Time.Delta;
        }
        else if (X > endPosiX)
        {
            // A speed of 5 moves 50 pixels a second, and Max keeps the last step from overshooting
            // the end.
            X = Math.Max(endPosiX, X - (Time.Delta * scrollspeed * PixelsPerSpeedStep));
        }
        else if (tmpEndWaitTime > 0)
        {
            tmpEndWaitTime -= Time.Delta;
        }
        else
        {
            StartOver();
        }
    }

    private void StartOver() => (tmpStartWaitTime, tmpEndWaitTime, X) = (startwaitTime, endwaitTime, startPosiX);
}
