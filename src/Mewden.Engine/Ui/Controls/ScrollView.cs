using SkiaSharp;

namespace Mewden.Engine.Ui;

/// <summary>
/// A window on a larger child that the player drags, flings or wheels along one axis. It keeps no position of its own,
/// so others may move the content too.
/// </summary>
[Requires(typeof(RectMask))]
public sealed partial class ScrollView : Graphic, IChecked
{
    private const float SpeedKeptPerFrame = 0.96f;
    private const float SpeedKeptBeyondEnd = 0.6f;
    private const float SpringBack = 0.2f;
    private const float RestingSpeed = 0.1f;

    // In pixels a frame.
    private float speed;

    public required SceneObject Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool IsElastic { get; init; } = true;

    /// <summary>How far it is scrolled along its axis: 0 shows the left end or the bottom, 1 the right end or the top.</summary>
    public float NormalizedPosition
    {
        get
        {
            var (least, most) = SettledLimits();
            return most > least ? (most - Offset) / (most - least) : (int)Axis;
        }

        set
        {
            var (least, most) = SettledLimits();
            MoveTo(float.Lerp(most, least, value));
        }
    }

    /// <summary>Whether the content is larger than the window along its axis.</summary>
    public bool IsScrollable => SettledLimits() is var (least, most) && most > least;

    private float Offset
    {
        get => Content.LocalPosition[(int)Axis];
        set => Content.LocalPosition = Content.LocalPosition.WithElement((int)Axis, value);
    }

    // Content that is smaller than the window rests where its pivot says.
    private (float Least, float Most) Limits
    {
        get
        {
            var (window, content) = (Owner.Rect, Content.Rect);
            var least = (window.Max - (content.Max * Content.Scale))[(int)Axis];
            var most = (window.Min - (content.Min * Content.Scale))[(int)Axis];
            var rest = float.Lerp(most, least, Content.Pivot[(int)Axis]);
            return least < most ? (least, most) : (rest, rest);
        }
    }

    public void StopMovement() => (speed, wheelTravel) = (0, 0);

    /// <summary>The position that brings an object of the content as near the middle as it can come.</summary>
    public float PositionOf(SceneObject item)
    {
        var (least, most) = SettledLimits();
        var inContent = item.Rect.Center;
        for (var node = item; node != Content && node.Parent is not null; node = node.Parent)
        {
            inContent = (inContent * node.Scale) + node.LocalPosition;
        }

        var offset = (Owner.Rect.Center - (inContent * Content.Scale))[(int)Axis];
        return most > least ? Math.Clamp((most - offset) / (most - least), 0, 1) : (int)Axis;
    }

    public void ScrollTo(SceneObject item) => NormalizedPosition = PositionOf(item);

    public IEnumerable<string> FindMistakes() =>
        Content.Parent == Owner ? [] : ["the content must be a child of the scroll view"];

    // It is a graphic only to catch the pointer between its cells.
    protected internal override void Draw(SKCanvas canvas, Color tint) { }

    protected override void OnLateUpdate()
    {
        if (finger is not null)
        {
            MeasureSpeed();
            return;
        }

        FollowWheel();
        var offset = Offset + speed;
        var beyond = offset - Clamped(offset);
        if (speed != 0 || beyond != 0)
        {
            Offset = offset - (IsElastic && Math.Abs(beyond) > 1 ? beyond * SpringBack : beyond);
            speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * (beyond == 0 ? SpeedKeptPerFrame : SpeedKeptBeyondEnd);
        }
    }

    protected override void OnDisable()
    {
        StopMovement();
        finger = null;
    }

    private void MoveTo(float offset)
    {
        StopMovement();
        Offset = offset;
    }

    private float Clamped(float offset)
    {
        var (least, most) = Limits;
        return Math.Clamp(offset, least, most);
    }

    private (float Least, float Most) SettledLimits()
    {
        Content.TryGet<Layout>()?.SettleChanges();
        return Limits;
    }
}
