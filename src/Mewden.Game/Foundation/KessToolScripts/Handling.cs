namespace Mewden.Game.Foundation;

/// <summary>What the touch tools all do to the objects that they handle.</summary>
internal static class Handling
{
    public const float GlideSeconds = 0.3f;

    /// <summary>Where the pointer is in the object's own space.</summary>
    public static Vector2 PointIn(this Pointer pointer, SceneObject space) => space.WorldToLocal(pointer.WorldPosition);

    public static void SetTouchable(this SceneObject item, bool isTouchable)
    {
        item.TryGet<Graphic>()?.TakesHits = isTouchable;
        item.TryGet<Collider>()?.TakesHits = isTouchable;
    }

    /// <summary>Sends an item back to a local position; it cannot be picked up on the way.</summary>
    public static Tween GlideHome(this SceneObject item, Vector2 home)
    {
        item.SetTouchable(false);
        return item.TweenLocalPosition(home, GlideSeconds).Eased(Ease.InOutCirc).Then(() => item.SetTouchable(true));
    }
}
