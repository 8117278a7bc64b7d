namespace Mewden.Engine.Physics;

/// <summary>A closed polygon, convex or not.</summary>
[Shorthand(nameof(Points))]
public sealed class PolygonCollider : Collider
{
    public required Vector2[] Points { get; set; }

    public override Rect HitBounds => new(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    public override bool Contains(Vector2 localPoint) => Encloses(Points, localPoint);

    /// <summary>Counts the edges that a ray from the point crosses: an odd number means inside.</summary>
    internal static bool Encloses(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            var (a, b) = (polygon[previous], polygon[i]);
            inside ^= (a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }
}
