namespace Mewden.Game.Foundation;

/// <summary>A round wall that keeps bodies inside it.</summary>
public sealed class GlassBallEdgeCollider : Component
{
    public enum HeadDir
    {
        Right,
        Up,
        Left,
        Down,
    }

    /// <summary>The collider that is shaped; one is added to this object if not given.</summary>
    public EdgeCollider? edgeCollider { get; set; }

    /// <summary>Where the ring of points begins and ends.</summary>
    public HeadDir headDir { get; init; }

    /// <summary>Points to a quarter of the circle.</summary>
    public int pointCount { get; init; } = 8;

    public float radius { get; init; } = 1;

    public void GenerateCollider()
    {
        var sides = pointCount * 4;
        var head = new Vector2(radius, 0).Rotated((int)headDir * 90);
        Vector2[] ring = [.. Enumerable.Range(0, sides).Select(i => head.Rotated(i * 360f / sides)), head];
        edgeCollider ??= Owner.Add(new EdgeCollider { Points = ring });
        edgeCollider.Points = ring;
    }

    protected override void OnWake() => GenerateCollider();
}
