namespace Mewden.Game.Foundation;

/// <summary>A line of points that a scene marks out; it has no behaviour of its own.</summary>
public sealed class MoveFollowWay : Component
{
    public SceneObject? pointsRoot { get; init; }

    public SceneObject[] points { get; init; } = [];
}
