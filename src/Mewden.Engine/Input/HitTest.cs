namespace Mewden.Engine.Input;

/// <summary>Finds the interface graphics and world colliders under a point of the screen.</summary>
public static class HitTest
{
    private static readonly PerApp<DrawOrder> order = new(() => new DrawOrder());

    /// <summary>The object that a press there would land on.</summary>
    public static SceneObject? Top(Vector2 screenPoint) => All(screenPoint).FirstOrDefault();

    /// <summary>Every object under the point, front to back.</summary>
    public static List<SceneObject> All(Vector2 screenPoint)
    {
        var items = order.Value;
        items.Rebuild();
        var hits = new List<SceneObject>();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (Catches(items[i], screenPoint) && !hits.Contains(items[i].Component.Owner))
            {
                hits.Add(items[i].Component.Owner);
            }
        }

        return hits;
    }

    private static bool Catches(in DrawItem item, Vector2 screenPoint) =>
        item is { Component: IHitTarget { TakesHits: true } target, Surroundings.TakesHits: true }
        && item.Surroundings.Clip.Contains(screenPoint)
        && Matrix3x2.Invert(item.ToScreen, out var toLocal)
        && target.Contains(Vector2.Transform(screenPoint, toLocal));
}
