namespace Mewden.Game.Finding;

/// <summary>Drives the game's one camera, and keeps a level's picture in the frame between the bars.</summary>
[Requires(typeof(Camera))]
public sealed partial class CamController : Component, ISingleton
{
    private const float OpeningDelay = 0.5f;
    private const float OpeningSeconds = 1;
    private const float OpeningShareOfMap = 0.25f;
    private const float FlightSeconds = 0.75f;
    private const float FlightShareOfMap = 0.33f;

    private float originOrthograghicSize;
    private object? currentLevel;
    private SpriteRenderer? currentMap;

    /// <summary>The opening zoom or a flight to a target, during which the player cannot steer.</summary>
    private Tween? flight;

    public static Camera cam => CamController.Instance.View;

    /// <summary>The middle of the frame, and as high as the frame.</summary>
    public required SceneObject mapCenter { get; init; }

    public required SceneObject LDRect { get; init; }

    public required SceneObject RURect { get; init; }

    /// <summary>Whether there is a picture that the player can pan and zoom right now.</summary>
    public bool gameplaying => currentMap.Exists() && flight is not { IsPlaying: true };

    /// <summary>Where the middle of the frame may rest at the present zoom: wherever the map still covers the frame.</summary>
    public Rect FrameCenterReach => new(-Reach(FrameSize), Reach(FrameSize));

    private Camera View => Owner.Get<Camera>();

    private Vector2 MapSize => currentMap!.Bounds.Size;

    private Vector2 FrameSize => RURect.Position - LDRect.Position;

    /// <summary>The point of the world in the middle of the frame.</summary>
    private Vector2 FrameCenter
    {
        get => mapCenter.Position;
        set => Owner.Position += value - mapCenter.Position;
    }

    /// <summary>The largest view size at which the map still covers the frame.</summary>
    private float FillSize => View.Size * Math.Min(MapSize.X / FrameSize.X, MapSize.Y / FrameSize.Y);

    public void SetCameraOrthSize(float size) => View.Size = size;

    /// <param name="layer">-1 shows every layer, whatever <paramref name="toggle"/> says.</param>
    public void SetCullingMask(int layer, bool toggle) => View.CullingMask =
        layer == -1 ? Camera.AllLayers : toggle ? View.CullingMask | (1 << layer) : View.CullingMask & ~(1 << layer);

    /// <summary>Flies close to a point of the map, as nearly over it as the map's edges allow.</summary>
    public void MoveCamToTarget(Vector2 targetPosi)
    {
        if (!currentMap.Exists())
        {
            return;
        }

        StopMoving();
        var size = MapSize.Y * FlightShareOfMap;
        var center = WithinMap(targetPosi, FrameSize * size / View.Size);
        flight = this.Sequence().Append(View.TweenSize(size, FlightSeconds)).Join(TweenFrameCenter(center, FlightSeconds));
    }

    protected override void OnWake()
    {
        this.BecomeInstance();
        originOrthograghicSize = View.Size;
        this.On(EventType.FGStart, start =>
        {
            if (start is { FGType: FindingType.NormalItem or FindingType.BigNormalItem, passingObject: SpriteRenderer map })
            {
                currentLevel = start.sender;
                this.NextFrame(() => BeginLevel(map));
            }
        });

        // A level ends only once the next scene has been placed, and by then the camera is that scene's.
        this.On(EventType.SceneLoaded, () => EndLevel(currentLevel));
        this.On(EventType.FGEnd, end => EndLevel(end.sender));
    }

    private void BeginLevel(SpriteRenderer map)
    {
        if (!map.Exists() || currentLevel is null)
        {
            return;
        }

        StopMoving();
        currentMap = map;
        SetCameraOrthSize(MapSize.Y * OpeningShareOfMap);
        FrameCenter = map.Owner.Position;
        flight = View.TweenSize(FillSize, OpeningSeconds).Delayed(OpeningDelay).OnStep(() => FrameCenter = map.Owner.Position);
    }

    private void EndLevel(object? level)
    {
        if (level is null || level != currentLevel)
        {
            return;
        }

        StopMoving();
        (currentLevel, currentMap, lastFrameTouchCount) = (null, null, 0);
        SetCameraOrthSize(originOrthograghicSize);
        Owner.Position = Vector2.Zero;
    }

    private void StopMoving()
    {
        flight?.Kill();
        StopRecovering();
    }

    /// <summary>The nearest place for the middle of a frame of that size that shows nothing beyond the map.</summary>
    private Vector2 WithinMap(Vector2 center, Vector2 frameSize) => Vector2.Clamp(center, -Reach(frameSize), Reach(frameSize));

    /// <summary>How far the middle of a frame of that size may stray from the map's middle.</summary>
    private Vector2 Reach(Vector2 frameSize) => Vector2.Max((MapSize - frameSize) / 2, Vector2.Zero);

    private Tween<Vector2> TweenFrameCenter(Vector2 to, float seconds) =>
        this.TweenValue(() => FrameCenter, center => FrameCenter = center, to, seconds);
}
