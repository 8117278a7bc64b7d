namespace Mewden.Engine.Input;

/// <summary>A component that the pointer can land on.</summary>
public interface IHitTarget
{
    bool TakesHits { get; }

    /// <summary>The rectangle around its shape, in its object's space.</summary>
    Rect HitBounds { get; }

    bool Contains(Vector2 localPoint);
}
