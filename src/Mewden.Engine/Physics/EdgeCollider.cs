/*
 * Passes an open line of points to the solver as a chain, and to hit tests as its bounds and
 * nearest point.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mewden.Engine.Physics;

/// <summary>A line through some points, solid from both sides and with no inside.</summary>
[Shorthand(nameof(Points))]
public sealed class EdgeCollider : Collider
{
    public required Vector2[] Points { get; set; }

    public override Rect HitBounds => new(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    /// <summary>
    /// With no inside, a circle touches the line only by its distance to NearestPoint.
    /// </summary>
    public override bool Contains(Vector2 localPoint) => false;

    internal override IEnumerable<Shape> Shapes(Vector2 scale) => [new ChainShape(Outlines.Scaled(Points, scale))];

    private protected override Vector2 NearestPoint(Vector2 localPoint) =>
        Outlines.NearestPoint(Points, localPoint, isClosed: false);
}
