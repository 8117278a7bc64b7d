namespace Mewden.Game.Foundation;

/// <summary>Passes while two objects are a certain distance apart, in world units: along an axis, or else directly.</summary>
public sealed class DistanceCheck : Component, INodeCompletionCheck
{
    /// <summary>This object if not given.</summary>
    public SceneObject rectTrans { get => field ?? Owner; init; }

    public required SceneObject targetRectTrans { get; init; }

    public bool checkX { get; init; }

    public float minDistanceX { get; init; }

    public float maxDistanceX { get; init; }

    /// <summary>With both axes checked, either is enough.</summary>
    public bool checkY { get; init; }

    public float minDistanceY { get; init; }

    public float maxDistanceY { get; init; }

    public float minRedius { get; init; }

    public float maxRedius { get; init; }

    public bool Check()
    {
        var gap = Vector2.Abs(rectTrans.Position - targetRectTrans.Position);
        return checkX || checkY
            ? (checkX && IsWithin(gap.X, minDistanceX, maxDistanceX)) || (checkY && IsWithin(gap.Y, minDistanceY, maxDistanceY))
            : IsWithin(gap.Length(), minRedius, maxRedius);
    }

    private static bool IsWithin(float distance, float least, float most) => distance >= least && distance <= most;
}
