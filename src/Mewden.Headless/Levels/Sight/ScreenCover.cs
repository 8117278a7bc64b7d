namespace Mewden.Headless;

/// <summary>One picture of the interface that stands over a level, as the rectangle of the screen that it hides.</summary>
/// <param name="Control">Its path from the outermost canvas that it lies in, such as "UiRoot/HintBar/GoldenHint".</param>
internal sealed record ScreenCover(string Control, Rect Area)
{
    /// <summary>Every image that the interface on the screen now draws, or that catches the pointer though unseen.</summary>
    public static List<ScreenCover> Read() =>
    [
        .. from owner in Scene.AllObjects.Where(owner => owner.IsActiveInTree)
           from image in owner.GetAll<Image>()
           where image.Enabled && (image.Alpha > 0 || image.TakesHits) && OutermostCanvas(owner) is not null
           let area = Clipped(owner, image.LocalBounds!.Value)
           where area is { Width: > 0, Height: > 0 }
           select new ScreenCover(NameOf(owner), area),
    ];

    public bool Hides(Vector2 screenPoint) => Area.Contains(screenPoint);

    private static Rect OnScreen(SceneObject owner, Rect local) => local.Transformed(owner.ToWorld * Camera.WorldToScreenMatrix);

    /// <summary>The part of the screen in which an object can show: all of it, less what its masks cut away.</summary>
    public static Rect Showing(SceneObject owner) => Masked(owner, Screen.Rect);

    private static Rect Clipped(SceneObject owner, Rect local) => Masked(owner, OnScreen(owner, local));

    // A list, or a frame, shows only what its mask lets through.
    private static Rect Masked(SceneObject owner, Rect area) => owner.SelfAndAncestors()
        .Where(holder => holder.TryGet<RectMask>() is not null)
        .Aggregate(area, (inside, holder) => inside.Intersect(OnScreen(holder, holder.Rect)));

    private static SceneObject? OutermostCanvas(SceneObject owner) =>
        owner.SelfAndAncestors().LastOrDefault(holder => holder.TryGet<Canvas>() is not null);

    private static string NameOf(SceneObject owner) =>
        OutermostCanvas(owner)!.Parent is { } above ? owner.Path[(above.Path.Length + 1)..] : owner.Path;
}
