/*
 * Gives a rectangle centred on Offset in the object's space; the base class derives its solid
 * shape and nearest point from HitBounds.
 */
namespace Mewden.Engine.Physics;

/// <summary>A rectangle.</summary>
[Shorthand(nameof(Size))]
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public override Rect HitBounds => Rect.Centered(Offset, Size);

    public override bool Contains(Vector2 localPoint) => HitBounds.Contains(localPoint);
}
