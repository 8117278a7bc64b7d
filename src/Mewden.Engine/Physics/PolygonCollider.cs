/*
 * Keeps a list of closed paths whose union is the shape. SetPath is the one way in, also for
 * Points, so the cached bounds and the body's solid parts follow each replaced path.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mewden.Engine.Physics;

/// <summary>One or more closed polygons, convex or not.</summary>
[Shorthand(nameof(Points))]
public sealed class PolygonCollider : Collider
{
    private readonly List<Vector2[]> paths = [];
    private Rect bounds;

    /// <summary>The first path, and usually the only one.</summary>
    public Vector2[] Points
    {
        get => paths.Count > 0 ? paths[0] : [];
        set => SetPath(0, value);
    }

    public IReadOnlyList<Vector2[]> Paths => paths;

    public override Rect HitBounds => bounds;

    /// <summary>Replaces a path, or adds the next.</summary>
    public void SetPath(int index, Vector2[] points)
    {
        if (index < paths.Count)
        {
            paths.RemoveAt(index);
        }

        // An index equal to the count appends; a larger one throws, so paths are added in order.
        paths.Insert(index, points);
        // Aggregate throws on an empty sequence, so without corners a single zero vector stands
        // in.
        var corners = paths.SelectMany(path => path).DefaultIfEmpty().ToList();
        bounds = new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        Reshaped();
    }

    public override bool Contains(Vector2 localPoint) => Outlines.Enclose(paths, localPoint);

    internal override IEnumerable<Shape> Shapes(Vector2 scale) => paths.SelectMany(path => Outlines.Solids(path, scale));

    private protected override Vector2 NearestPoint(Vector2 localPoint)
    {
        // Starts farther off than any ordinary point, so the first path's nearest point replaces
        // it.
        var nearest = new Vector2(float.MaxValue);
        foreach (var path in paths)
        {
            nearest = Outlines.Nearer(localPoint, nearest, Outlines.NearestPoint(path, localPoint, isClosed: true));
        }

        return nearest;
    }
}
