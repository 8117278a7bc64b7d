namespace Mewden.Game.Tests.Screens;

/// <summary>
/// Finds the controls that stand too near the edge of the play area: buttons, toggles, tappable cells, count badges and
/// red dots, measured by the pictures they draw. What is as wide or as high as the space between the margins is a bar or a
/// background; what lies under a modal's dim does not count; and a list's cells may run past the edges that it scrolls to.
/// The tutorial's hand may come nearer, but stays on the screen.
/// </summary>
internal static class MarginCheck
{
    public const float Margin = 20;

    // A modal darkens the screen far more than the guide's talk does.
    private const float LeastDimAlpha = 0.3f;
    private const float Rounding = 0.5f;

    /// <summary>Each control too near an edge: its path, how near it is, and the part that comes nearest.</summary>
    public static List<string> ControlsTooNearTheEdge()
    {
        var seen = Painter.WhatIsSeen();
        var nearest = new Dictionary<SceneObject, Gap>();
        foreach (var item in seen.Skip(seen.FindLastIndex(IsDim) + 1))
        {
            if (item is { IsInterface: true, Renderer: Image } && !IsBar(item.OnScreen) && ControlOf(item.Renderer.Owner) is { } control
                && GapOf(item.OnScreen, ScrollingAxis(control)) is { } gap
                && (!nearest.TryGetValue(control, out var before) || gap.Pixels < before.Pixels))
            {
                nearest[control] = gap with { Part = item.Renderer.Owner };
            }
        }

        return
        [
            .. from pair in nearest
               let gap = pair.Value
               where gap.Pixels < (IsTutorialHand(pair.Key) ? 1 : Margin) - Rounding
               let part = gap.Part == pair.Key ? "" : $" (by {gap.Part!.Path[(pair.Key.Path.Length + 1)..]})"
               select $"{pair.Key.Path} is {gap.Pixels:0} px from the {gap.Edge} edge{part}",
        ];
    }

    private static bool IsDim(SeenItem item) =>
        item is { Renderer: Image { Sprite: null }, Tint.A: >= LeastDimAlpha }
        && item.OnScreen.Width >= Screen.Width - Rounding && item.OnScreen.Height >= Screen.Height - Rounding;

    private static bool IsBar(Rect drawn) =>
        drawn.Width >= Screen.Width - (2 * Margin) || drawn.Height >= Screen.Height - (2 * Margin);

    private static SceneObject? ControlOf(SceneObject? part)
    {
        while (part is not null && !IsControl(part))
        {
            part = part.Parent;
        }

        return part;
    }

    private static bool IsControl(SceneObject node) => node.Name == "Badge"
        || node.TryGet<Button>() is not null || node.TryGet<Toggle>() is not null || node.TryGet<CellEffect>() is not null
        || node.TryGet<NotificationPoint>() is not null;

    private static bool IsTutorialHand(SceneObject control) =>
        TutorialPanelScript.InstanceOrNull?.handRoot is { } hand && control.IsWithin(hand);

    private static Axis? ScrollingAxis(SceneObject control) => control.TryGetInAncestors<ScrollView>()?.Axis;

    // The gap to the nearest edge that the list holding the control, if any, does not scroll towards.
    private static Gap? GapOf(Rect drawn, Axis? scrolling) => new Gap[]
    {
        new(drawn.Min.X, "left", Axis.Horizontal), new(Screen.Width - drawn.Max.X, "right", Axis.Horizontal),
        new(drawn.Min.Y, "bottom", Axis.Vertical), new(Screen.Height - drawn.Max.Y, "top", Axis.Vertical),
    }.Where(gap => gap.Along != scrolling).MinBy(gap => gap.Pixels);

    private sealed record Gap(float Pixels, string Edge, Axis Along, SceneObject? Part = null);
}
