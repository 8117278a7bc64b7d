namespace Mewden.Game.Finding;

// The map follows the fingers anywhere, and comes back to cover the frame once they are lifted.
public sealed partial class CamController
{
    /// <summary>World units by which the frame may be off without the camera bothering to mend it.</summary>
    private const float Slack = 0.002f;

    private int lastFrameTouchCount;
    private Vector2 lastPosi;
    private float handstartScaleSize;
    private float lastScaleSize;
    private Tween? zoomBack;
    private Tween? slideBack;

    /// <summary>Whether two fingers are pinching the map, so that neither of them taps.</summary>
    public static bool scaleStatue => CamController.InstanceOrNull is { lastFrameTouchCount: 2 };

    /// <summary>How much of the slide back is done in a second.</summary>
    public required float moveSpeed { get; init; }

    /// <summary>How much of the zoom back is done in a second.</summary>
    public required float scaleSpeed { get; init; }

    public required float minCamSize { get; init; }

    public required float maxCamSize { get; init; }

    public required Curve outRangeBackSpeedCurve { get; init; }

    protected override void OnUpdate()
    {
        var touches = Device.Touches;
        if (touches.Count == 0)
        {
            lastFrameTouchCount = 0;
        }

        if (gameplaying && touches.Count == 0)
        {
            Recover();
        }
        else if (gameplaying && touches.Count <= 2 && DragEventHandler.isInMapDragging)
        {
            Follow(touches);
        }
    }

    private void Follow(IReadOnlyList<Vector2> touches)
    {
        var curPosi = (touches[0] + touches[^1]) / 2;
        var spread = Vector2.Distance(touches[0], touches[^1]);
        if (touches.Count != lastFrameTouchCount)
        {
            StopRecovering();
            (lastFrameTouchCount, lastPosi, handstartScaleSize) = (touches.Count, curPosi, 0);
        }

        Owner.Position -= (curPosi - lastPosi) * Camera.UnitsPerPixel;
        lastPosi = curPosi;

        // Fingers on one spot give nothing to measure by, so a pinch begins only once they have parted.
        if (handstartScaleSize == 0)
        {
            (handstartScaleSize, lastScaleSize) = (spread, View.Size);
        }
        else
        {
            Zoom(lastScaleSize * handstartScaleSize / spread, DragEventHandler.IsWheeling ? curPosi : Screen.Center);
        }
    }

    private void Zoom(float size, Vector2 fixedPixel)
    {
        var held = Camera.ScreenToWorld(fixedPixel);
        SetCameraOrthSize(Math.Clamp(size, minCamSize, maxCamSize));
        Owner.Position += held - Camera.ScreenToWorld(fixedPixel);
    }

    private void Recover()
    {
        if (zoomBack is not { IsPlaying: true } && View.Size > FillSize + Slack)
        {
            zoomBack = View.TweenSize(FillSize, 1 / scaleSpeed).Eased(outRangeBackSpeedCurve);
        }

        var backToPoint = WithinMap(FrameCenter, FrameSize);
        if (slideBack is not { IsPlaying: true } && Vector2.Distance(backToPoint, FrameCenter) > Slack)
        {
            slideBack = TweenFrameCenter(backToPoint, 1 / moveSpeed).Eased(outRangeBackSpeedCurve);
        }
    }

    private void StopRecovering()
    {
        zoomBack?.Kill();
        slideBack?.Kill();
    }
}
