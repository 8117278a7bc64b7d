namespace Mewden.Game.Levels;

// Both copies zoom and pan as one, and always fill their frames.
public sealed partial class DiffGameRootScript
{
    private const float LeastZoom = 0.5f;
    private const float MostZoom = 1;

    private Tween? intro;

    /// <summary>From the start of a pinch until the last finger has left.</summary>
    private bool startScaling;

    private float startDis;
    private float lastSize;
    private Vector2 lastPos;

    /// <summary>How far the picture can be moved each way, for each unit of zoom beyond the least.</summary>
    public required Vector2 size { get; init; }

    private float Zoom => tr1.Scale.X;

    public static void resetPos()
    {
        DiffGameRootScript.Instance.intro?.Kill();
        DiffGameRootScript.Instance.Show(LeastZoom, Vector2.Zero);
    }

    protected override void OnUpdate()
    {
        var touches = Device.Touches;
        startScaling = touches.Count > 0 && (startScaling || (touches.Count > 1 && surface.ScalingStart));
        if (startScaling && touches.Count > 1)
        {
            Pinch(touches[0], touches[1]);
        }
        else
        {
            startDis = 0;
        }

        if (!startScaling && surface.IsDragging)
        {
            Show(Zoom, lastPos + ((surface.DragCurrentPos - surface.DragStartPos) / root1.WorldScale));
        }
        else
        {
            lastPos = tr1.LocalPosition;
        }
    }

    private void Pinch(Vector2 one, Vector2 other)
    {
        var distance = Vector2.Distance(one, other);
        if (startDis == 0)
        {
            intro?.Complete();
            (startDis, lastSize) = (distance, Zoom);
            return;
        }

        // The wheel keeps what is under the mouse where it is.
        var zoom = Math.Clamp(lastSize * distance / startDis, LeastZoom, MostZoom);
        var held = surface.IsWheeling ? InNearerFrame(Camera.ScreenToWorld((one + other) / 2)) : tr1.LocalPosition;
        Show(zoom, held + ((tr1.LocalPosition - held) * zoom / Zoom));
    }

    private Vector2 InNearerFrame(Vector2 point) =>
        (Vector2.Distance(point, root1.Position) < Vector2.Distance(point, root2.Position) ? root1 : root2).WorldToLocal(point);

    private void Show(float zoom, Vector2 position)
    {
        var limit = size * (zoom - LeastZoom);
        tr1.Scale = tr2.Scale = new Vector2(zoom);
        tr1.LocalPosition = tr2.LocalPosition = Vector2.Clamp(position, -limit, limit);
    }
}
