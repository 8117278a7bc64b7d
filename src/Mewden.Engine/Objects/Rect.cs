namespace Mewden.Engine.Objects;

/// <summary>An upright rectangle between its lower left and upper right corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    /// <summary>A rectangle of that size whose pivot, from (0, 0) to (1, 1), lies on the origin.</summary>
    public static Rect Around(Vector2 pivot, Vector2 size) => new(-pivot * size, (Vector2.One - pivot) * size);

    public static Rect Centered(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Intersect(other) is { Width: > 0, Height: > 0 };

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Centered(Vector2.Transform(Center, matrix), extent);
    }
}
