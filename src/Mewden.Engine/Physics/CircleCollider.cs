/*
 * Answers hit tests and nearest-point queries for a disc in the object's space, and builds its
 * solver shape.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mewden.Engine.Physics;

/// <summary>A disc.</summary>
[Shorthand(nameof(Radius))]
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public Vector2 Offset { get; set; }

    public override Rect HitBounds => Rect.Centered(Offset, new Vector2(Radius * 2));

    public override bool Contains(Vector2 localPoint) => Vector2.Distance(localPoint, Offset) <= Radius;

    /// <summary>
    /// A solver circle has one radius, so the x scale alone sizes it: radius 0.5 at scale (-2, 3)
    /// gives 1.
    /// </summary>
    internal override IEnumerable<Shape> Shapes(Vector2 scale) =>
        [new CircleShape(Radius * MathF.Abs(scale.X), density: 1) { Position = (Offset * scale).ToSolver() }];

    private protected override Vector2 NearestPoint(Vector2 localPoint) => Offset.MovedTowards(localPoint, Radius);
}
