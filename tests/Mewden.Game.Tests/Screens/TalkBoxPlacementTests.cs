/*
 * Checks in tutorial shots that the guide, her talk box and the light on a button leave in sight
 * what stands near them. Each test reaches a shot with its own player before it measures, because
 * Painter and TutorialPanelScript are then asked about the screen without being handed a player.
 * Two tests compare rectangles as painted on the screen, and the third compares world rectangles
 * from InWorld.
 */
using Mewden.Headless.Shots;

namespace Mewden.Game.Tests.Screens;

public sealed class TalkBoxPlacementTests
{
    /// <summary>
    /// Overlaps of up to half a pixel count as none, and a star covered to within half a pixel
    /// counts as hidden whole.
    /// </summary>
    private const float Rounding = 0.5f;

    // A level card's stars behind the guide's talk box are either hidden whole or shown whole, never sliced by its edge.
    [Fact]
    public void TheTalkBoxNeverSlicesTheStarsOfACardBehindIt()
    {
        var faults = Shot.All().Where(shot => shot.Name.StartsWith("tutorial-", StringComparison.Ordinal)).AsParallel()
            .SelectMany(shot =>
            {
                using var player = new Player();
                shot.Reach(player);
                return SlicedStars().Select(star => $"{shot.Name}: {star}");
            }).Order(StringComparer.Ordinal).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // At the end of the first level the guide stands clear of the closing panel's stars, and her box of the panel.
    [Fact]
    public void TheGuideLeavesTheLevelsClosingPanelInSight()
    {
        using var player = new Player();
        Shot.All().Single(shot => shot.Name == "tutorial-FindingGame-06-WellDone").Reach(player);
        var seen = Painter.WhatIsSeen();
        // Later items are painted over earlier ones, so the last match is the topmost one.
        var guide = seen.Last(item => item.Renderer.Owner.Name == "Figure").OnScreen;
        var box = seen.Last(item => item.Renderer.Owner is { Name: "Card", Parent.Name: "Box" }).OnScreen;
        var panel = player.Find<LevelFinishPanelScript>().Owner;

        var hidden = from item in seen
                     where item.Renderer.Owner.IsWithin(panel) && item.Renderer.Owner.Parent?.Name is "Stars" or "1" or "2" or "3"
                     where item.OnScreen.Overlaps(guide) || item.OnScreen.Overlaps(box)
                     select item.Renderer.Owner.Path;
        Assert.Empty(hidden);
        Assert.False(seen.Single(item => item.Renderer.Owner.Name == "Frame" && item.Renderer.Owner.IsWithin(panel)).OnScreen
            .Overlaps(box));
    }

    // The light around the achievements button leaves whole the red dot of the gifts beside it.
    [Fact]
    public void TheLightOnTheAchievementsButtonLeavesTheRedDotBesideItWhole()
    {
        using var player = new Player();
        Shot.All().Single(shot => shot.Name == "tutorial-FindingGame-09-OpenAchievements").Reach(player);
        var lit = InWorld(TutorialPanelScript.Instance.handRoot.Parent!);

        // A dot counts as cut only when the light covers part of it; one wholly inside or wholly
        // outside the light passes.
        var cut = from dot in player.FindAll<NotificationPoint>()
                  where dot.Owner.IsActiveInTree
                  let rect = InWorld(dot.Owner)
                  let shared = rect.Intersect(lit)
                  where shared is { Width: > 0, Height: > 0 } && (shared.Width < rect.Width || shared.Height < rect.Height)
                  select dot.Owner.Path;
        Assert.Empty(cut);
    }

    /// <summary>
    /// Turning a node may swap its corners, so the smaller and larger coordinates are sorted out
    /// again. Two opposite corners are enough only while the node is not turned at a slant.
    /// </summary>
    private static Rect InWorld(SceneObject node)
    {
        var (a, b) = (node.LocalToWorld(node.Rect.Min), node.LocalToWorld(node.Rect.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static IEnumerable<string> SlicedStars()
    {
        var seen = Painter.WhatIsSeen();
        var box = seen.FindIndex(item => item.Renderer.Owner is { Name: "Card", Parent.Name: "Box" }
            && TutorialPanelScript.InstanceOrNull?.talkRoot.Owner is { } talk && item.Renderer.Owner.IsWithin(talk));
        // With no talk box painted in this shot, nothing can be sliced.
        if (box < 0)
        {
            return [];
        }

        var edge = seen[box].OnScreen;
        // Only items painted before the box lie behind it. A star 20 px square with 8 px of its
        // width covered is reported, since 8 is above 0.5 and below 19.5; with 0.3 or 19.7 px
        // covered it passes.
        return from item in seen.Take(box)
               where item.Renderer.Owner.Parent?.Parent?.Name == "Stars" || item.Renderer.Owner.Parent?.Name == "Stars"
               let hidden = item.OnScreen.Intersect(edge)
               where hidden is { Width: > Rounding, Height: > Rounding }
                   && (hidden.Width < item.OnScreen.Width - Rounding || hidden.Height < item.OnScreen.Height - Rounding)
               select $"{item.Renderer.Owner.Path} is cut between {hidden.Min.Y:0} and {hidden.Max.Y:0} px up from the bottom";
    }
}
