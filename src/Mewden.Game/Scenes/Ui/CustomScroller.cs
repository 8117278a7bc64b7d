namespace Mewden.Game.Scenes;

/// <summary>A view that is paged by dragging, and always comes to rest with one point of a grid in its middle.</summary>
public sealed class CustomScroller : Component, IDragHandler
{
    private const float activationAngle = 40;

    /// <summary>The share of a drag's length that must lie along an axis for it to turn a page that way.</summary>
    private const float LeastAlignment = activationAngle * MathF.PI / 180;

    private const float LongDragShare = 0.25f;
    private const float StepSeconds = 1;
    private const float FallBackSeconds = 0.3f;

    // In world units a second.
    private const float FlickSpeed = 30;
    private const float SlowestSpeed = 20;
    private const float FastestSpeed = 60;

    private SceneObject?[,]? scrollerList;
    private Vector2 startPosi;
    private Vector2? lastDragPosi;
    private double startDragTime;
    private int lastTouchFingerCount;
    private Tween? moveTwnr;

    public required SceneObject content { get; init; }

    public bool horizontal { get; set; }

    public bool vertical { get; set; }

    /// <summary>Whether the content is at rest on a point.</summary>
    public bool standing { get; private set; }

    public int currentPointX { get; private set; } = -1;

    public int currentPointY { get; private set; } = -1;

    public Action? onStanding { get; set; }

    public Action? onDrag { get; set; }

    public bool TakesDrags => scrollerList is not null;

    /// <param name="scrollerPoints">Children of the content, by row and column; a cell may be empty.</param>
    public void SetScrollerList(SceneObject startPoint, SceneObject?[,] scrollerPoints)
    {
        moveTwnr?.Kill();
        (scrollerList, currentPointX, currentPointY) = (null, -1, -1);
        var index = scrollerPoints.Cast<SceneObject?>().ToList().LastIndexOf(startPoint);
        ArgumentOutOfRangeException.ThrowIfNegative(index, nameof(startPoint));
        (currentPointY, currentPointX) = Math.DivRem(index, scrollerPoints.GetLength(1));
        content.LocalPosition = PlaceThatCenters(startPoint);
        (scrollerList, standing) = (scrollerPoints, true);
    }

    public void SetScrollerDirection(bool horizontal, bool vertical) => (this.horizontal, this.vertical) = (horizontal, vertical);

    /// <summary>Steps by columns and rows, as an arrow button does.</summary>
    public void GoTarget((int X, int Y) direction) => Step(direction.X, direction.Y, StepSeconds);

    public void OnBeginDrag(Pointer pointer) =>
        (standing, startPosi, startDragTime) = (false, pointer.WorldPosition, Time.RealSinceStart);

    public void OnDrag(Pointer pointer)
    {
        moveTwnr?.Kill();
        (var before, lastDragPosi) = (lastDragPosi, pointer.WorldPosition);
        if (before is not { } last)
        {
            return;
        }

        if (Device.TouchCount == lastTouchFingerCount)
        {
            content.Position += (pointer.WorldPosition - last) * new Vector2(horizontal ? 1 : 0, vertical ? 1 : 0);
        }

        lastTouchFingerCount = Device.TouchCount;
        onDrag?.Invoke();
    }

    public void OnEndDrag(Pointer pointer)
    {
        lastDragPosi = null;
        var drag = pointer.WorldPosition - startPosi;
        var length = drag.Length();
        var speed = length / Math.Max((float)(Time.RealSinceStart - startDragTime), Time.Step);
        if (length < Screen.Width * Camera.UnitsPerPixel * LongDragShare && speed < FlickSpeed)
        {
            AutoBackToTarget();
            return;
        }

        int Pages(float along) => Math.Abs(along) > LeastAlignment * length ? -Math.Sign(along) : 0;
        Step(Pages(drag.X), Pages(drag.Y), SlowestSpeed / Math.Clamp(speed, SlowestSpeed, FastestSpeed));
    }

    private void Step(int columns, int rows, float seconds)
    {
        if (!TryGlideTo(currentPointX + (horizontal ? columns : 0), currentPointY + (vertical ? rows : 0), seconds))
        {
            AutoBackToTarget();
        }
    }

    private void AutoBackToTarget() => TryGlideTo(currentPointX, currentPointY, FallBackSeconds);

    private bool TryGlideTo(int column, int row, float seconds)
    {
        if (scrollerList is null || (uint)row >= scrollerList.GetLength(0) || (uint)column >= scrollerList.GetLength(1)
            || scrollerList[row, column] is not { } point)
        {
            return false;
        }

        (currentPointX, currentPointY) = (column, row);
        moveTwnr?.Kill();
        moveTwnr = content.TweenLocalPosition(PlaceThatCenters(point), seconds).Eased(Ease.OutQuart).Then(() =>
        {
            standing = true;
            onStanding?.Invoke();
        });
        return true;
    }

    // Measured against this object rather than the world's origin, since the interface follows a camera that may be anywhere.
    private Vector2 PlaceThatCenters(SceneObject point) =>
        content.Parent!.WorldToLocal(content.Position + Owner.Position - point.Position);
}
