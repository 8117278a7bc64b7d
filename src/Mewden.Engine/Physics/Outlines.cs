/*
 * Converts vectors between the engine and the solver, cuts polygons into solver shapes, and
 * answers the point queries behind the colliders' Contains and NearestPoint. It keeps no state.
 * The queries work on unscaled local points, while solver shapes have the object's scale
 * multiplied in first.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Mewden.Engine.Physics;

/// <summary>The geometry of lines and polygons, and their translation for the solver.</summary>
internal static class Outlines
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    public static Vertices Scaled(Vector2[] points, Vector2 scale) => new(points.Select(point => (point * scale).ToSolver()));

    /// <summary>A polygon cut into the convex parts that the solver needs.</summary>
    public static IEnumerable<Shape> Solids(Vector2[] polygon, Vector2 scale) => Triangulate
        .ConvexPartition(Scaled(polygon, scale), TriangulationAlgorithm.Bayazit)
        .Select(part => new PolygonShape(part, density: 1));

    /// <summary>
    /// One enclosing polygon is enough, so a path drawn inside another cuts no hole.
    /// </summary>
    public static bool Enclose(IReadOnlyList<Vector2[]> polygons, Vector2 point)
    {
        for (var i = 0; i < polygons.Count; i++)
        {
            if (Encloses(polygons[i], point))
            {
                return true;
            }
        }

        return false;
    }

    public static Vector2 NearestPoint(Vector2[] line, Vector2 point, bool isClosed)
    {
        var nearest = line[0];
        // A closed line takes one more pass, in which the modulo wraps to point 0: four points
        // then give a last edge from 3 to 0.
        for (var i = 1; i < line.Length + (isClosed ? 1 : 0); i++)
        {
            var (start, end) = (line[i - 1], line[i % line.Length]);
            var along = Vector2.Dot(point - start, (end - start).Normalized);
            // Both ends are clamped: on an edge from (0, 0) to (4, 0), the point (6, 3) has along
            // 6 but lands on (4, 0).
            nearest = Nearer(point, nearest, start.MovedTowards(end, MathF.Max(along, 0)));
        }

        return nearest;
    }

    public static Vector2 Nearer(Vector2 point, Vector2 one, Vector2 other) =>
        Vector2.DistanceSquared(point, one) <= Vector2.DistanceSquared(point, other) ? one : other;

    // Counts the edges that a ray from the point crosses: an odd number means inside.
    private static bool Encloses(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            var (a, b) = (polygon[previous], polygon[i]);
            // Only an edge with ends on different sides of the point's height reaches the
            // division, so a level edge never divides by zero.
            inside ^= (a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }
}
