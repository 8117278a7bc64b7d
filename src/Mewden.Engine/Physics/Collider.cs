using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mewden.Engine.Physics;

/// <summary>
/// A shape in the world. It catches the pointer at the depth of its object's renderer, shown or not, and is found by
/// <see cref="PhysicsWorld.Overlap"/>. It is solid only on an object with a <see cref="Body"/>.
/// </summary>
public abstract class Collider : Component, IHitTarget
{
    /// <summary>The most depths that a scene can lay its floors at.</summary>
    public const int Depths = 15;

    public bool TakesHits { get; set; } = true;

    /// <summary>
    /// From 1 to <see cref="Depths"/>, it is a floor for the bodies of that <see cref="Body.Depth"/> alone, which the others
    /// pass through; 0, the default, makes it solid for all bodies.
    /// </summary>
    public int Depth
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, Depths);
            field = value;
            Reshaped();
        }
    }

    public abstract Rect HitBounds { get; }

    public abstract bool Contains(Vector2 localPoint);

    /// <summary>Whether a circle in the world touches it.</summary>
    public bool Touches(Vector2 center, float radius) => new Placed(this).Touches(center, radius);

    /// <summary>Its solid parts, at that scale.</summary>
    internal virtual IEnumerable<Shape> Shapes(Vector2 scale)
    {
        var (min, max) = HitBounds;
        return Outlines.Solids([min, new(max.X, min.Y), max, new(min.X, max.Y)], scale);
    }

    /// <summary>The point of it that is nearest to one outside.</summary>
    private protected virtual Vector2 NearestPoint(Vector2 localPoint) => Vector2.Clamp(localPoint, HitBounds.Min, HitBounds.Max);

    /// <summary>A collider where it stands at the moment, to hold many circles against without working that out again.</summary>
    internal readonly struct Placed
    {
        private readonly Collider collider;
        private readonly Matrix3x2 toWorld;
        private readonly Matrix3x2 toLocal;
        private readonly bool isFlat;

        public Placed(Collider collider)
        {
            (this.collider, toWorld) = (collider, collider.Owner.ToWorld);
            isFlat = !Matrix3x2.Invert(toWorld, out toLocal);
        }

        public bool Touches(Vector2 center, float radius)
        {
            if (isFlat)
            {
                return false;
            }

            var local = Vector2.Transform(center, toLocal);
            return collider.Contains(local)
                || Vector2.Distance(Vector2.Transform(collider.NearestPoint(local), toWorld), center) <= radius;
        }
    }

    protected void Reshaped() => Owner?.TryGet<Body>()?.Rebuild();

    protected override void OnEnable()
    {
        PhysicsWorld.Colliders.Add(this);
        Reshaped();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Colliders.Remove(this);
        Reshaped();
    }
}
