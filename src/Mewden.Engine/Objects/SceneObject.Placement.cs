namespace Mewden.Engine.Objects;

// Nothing here is cached: a world position is worked out when asked for, so it can never lag behind a parent or the camera.
public sealed partial class SceneObject
{
    private Canvas? canvas;

    /// <summary>Where the pivot lies from its anchor. Under a parent without a size this is the local position.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public Anchors Anchors { get; set; } = Anchors.Center;

    /// <summary>The point of the rectangle that it is placed by and turns about, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size beyond the span of the anchors: the whole size when they are together.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => FillsScreen ? Screen.Size : SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The object's rectangle in its own space.</summary>
    public Rect Rect => Rect.Around(Pivot, Size);

    /// <summary>Where the pivot lies from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot lies in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => FillsScreen ? new(Camera.UnitsPerPixel) : Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var outer = Parent?.WorldScale ?? Vector2.One;
            Scale = outer.X == 0 || outer.Y == 0 ? Scale : value / outer;
        }
    }

    public Matrix3x2 ToWorld => ToWorldUnder(Parent?.ToWorld ?? Matrix3x2.Identity);

    /// <summary>The share by which a press makes it look smaller, without touching its scale or where it can be hit.</summary>
    internal float Squeeze { get; set; }

    /// <summary>An outermost canvas covers the screen wherever the camera goes.</summary>
    private bool FillsScreen => canvas is not null && Parent?.TryGetInAncestors<Canvas>() is null;

    private Vector2 AnchorSpan => Parent is null || Anchors.Min == Anchors.Max ? default : Parent.Size * (Anchors.Max - Anchors.Min);

    private Vector2 AnchorPoint
    {
        get
        {
            var fromPivot = Parent is null ? default : Vector2.Lerp(Anchors.Min, Anchors.Max, Pivot) - Parent.Pivot;
            return fromPivot == default ? default : Parent!.Size * fromPivot;
        }
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>A world point in this object's own space; its origin while the object is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : default;

    internal Matrix3x2 ToWorldUnder(in Matrix3x2 parentToWorld)
    {
        if (FillsScreen)
        {
            return Matrix3x2.CreateTranslation(Screen.Size * Pivot) * Camera.ScreenToWorldMatrix;
        }

        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        local.Translation = LocalPosition;
        return local * parentToWorld;
    }
}
