namespace Mewden.Engine.Physics;

/// <summary>The world's gravity, and the search for colliders in it.</summary>
public static class PhysicsWorld
{
    public const float StandardGravity = 9.81f;

    private static readonly PerApp<Vector2> gravity = new(() => new Vector2(0, -StandardGravity));
    private static readonly PerApp<List<Collider>> colliders = new(() => []);

    /// <summary>World units a second, each second. A change wakes the sleeping bodies.</summary>
    public static Vector2 Gravity
    {
        get => gravity.Value;
        set => gravity.Value = value;
    }

    internal static List<Collider> Colliders => colliders.Value;

    /// <summary>The running colliders that a circle touches, the oldest first, as many as fit in the buffer.</summary>
    public static Span<Collider> Overlap(Vector2 center, float radius, Span<Collider> buffer)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < buffer.Length && collider.Touches(center, radius))
            {
                buffer[count++] = collider;
            }
        }

        return buffer[..count];
    }
}
