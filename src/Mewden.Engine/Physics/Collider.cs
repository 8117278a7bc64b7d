namespace Mewden.Engine.Physics;

/// <summary>A shape in the world. It catches the pointer at the depth of its object's renderer, shown or not.</summary>
public abstract class Collider : Component, IHitTarget
{
    public bool TakesHits { get; set; } = true;

    public abstract Rect HitBounds { get; }

    public abstract bool Contains(Vector2 localPoint);
}
