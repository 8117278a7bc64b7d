namespace Mewden.Engine.Physics;

/// <summary>A disc.</summary>
[Shorthand(nameof(Radius))]
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public Vector2 Offset { get; set; }

    public override Rect HitBounds => Rect.Centered(Offset, new Vector2(Radius * 2));

    public override bool Contains(Vector2 localPoint) => Vector2.Distance(localPoint, Offset) <= Radius;
}
