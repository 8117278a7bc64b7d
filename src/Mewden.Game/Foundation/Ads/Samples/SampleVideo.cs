/*
 * Plays the video by working out each picture from the elapsed time. OnWake records the resting
 * heights, and OnUpdate counts a frame and draws it. The last frame raises Ended with true, while
 * the close buttons wired by the base class raise it with false.
 */
namespace Mewden.Game.Foundation;

/// <summary>The sample video, of two cats heading a ball. It counts frames, since game time stands still.</summary>
public sealed class SampleVideo : SampleAdView
{
    public const int Seconds = 3;

    private const float PassSeconds = 0.75f;
    private const float ArcHeight = 190;
    private const float HopHeight = 34;
    private const float SpinPerPixel = -1.4f;

    private int frames;
    private float ballHeight;
    private float floor;

    public required SceneObject leftCat { get; init; }

    public required SceneObject rightCat { get; init; }

    public required SceneObject ball { get; init; }

    public required Text countdown { get; init; }

    public required Image progress { get; init; }

    protected override void OnWake()
    {
        // The resting heights must be read before Show(0), which already lifts the left cat.
        base.OnWake();
        (ballHeight, floor) = (ball.AnchoredPosition.Y, leftCat.AnchoredPosition.Y);
        Show(0);
    }

    protected override void OnUpdate()
    {
        Show((float)++frames / Time.FramesPerSecond);
        // Equality makes this happen once: at 60 frames a second, on frame 180.
        if (frames == Seconds * Time.FramesPerSecond)
        {
            Ended.Invoke(true);
        }
    }

    private void Show(float elapsed)
    {
        // Rounds up, so it reads 3 at the start, 2 after one second and 0 only at the very end.
        countdown.Value = $"{MathF.Ceiling(Seconds - elapsed)}";
        progress.FillAmount = elapsed / Seconds;

        // 0 with the ball on the left cat's head, 1 with it on the right one's.
        var across = 1 - Math.Abs((elapsed / PassSeconds % 2) - 1);
        // One pass takes 0.75 s: across is 0 at 0 s, 0.5 at 0.375 s, 1 at 0.75 s and 0 again at
        // 1.5 s. The sine below lifts the ball highest at 0.5.
        var x = float.Lerp(leftCat.AnchoredPosition.X, rightCat.AnchoredPosition.X, across);
        ball.AnchoredPosition = new(x, ballHeight + (ArcHeight * MathF.Sin(across * MathF.PI)));
        ball.Rotation = x * SpinPerPixel;
        Hop(leftCat, nearness: 1 - across);
        Hop(rightCat, nearness: across);
    }

    /// <summary>
    /// The fourth power keeps a cat down until the ball is close: nearness 0.5 lifts it by about 2,
    /// nearness 1 by the full 34. X is left alone, as Show reads it for the ball's path.
    /// </summary>
    private void Hop(SceneObject cat, float nearness) =>
        cat.AnchoredPosition = cat.AnchoredPosition with { Y = floor + (HopHeight * MathF.Pow(nearness, 4)) };
}
