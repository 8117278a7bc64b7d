using Mewden.Headless.Shots;

namespace Mewden.Game.Tests.Screens;

public sealed class TalkBoxPlacementTests
{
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

    private static IEnumerable<string> SlicedStars()
    {
        var seen = Painter.WhatIsSeen();
        var box = seen.FindIndex(item => item.Renderer.Owner is { Name: "Card", Parent.Name: "Box" }
            && TutorialPanelScript.InstanceOrNull?.talkRoot.Owner is { } talk && item.Renderer.Owner.IsWithin(talk));
        if (box < 0)
        {
            return [];
        }

        var edge = seen[box].OnScreen;
        return from item in seen.Take(box)
               where item.Renderer.Owner.Parent?.Parent?.Name == "Stars" || item.Renderer.Owner.Parent?.Name == "Stars"
               let hidden = item.OnScreen.Intersect(edge)
               where hidden is { Width: > Rounding, Height: > Rounding }
                   && (hidden.Width < item.OnScreen.Width - Rounding || hidden.Height < item.OnScreen.Height - Rounding)
               select $"{item.Renderer.Owner.Path} is cut between {hidden.Min.Y:0} and {hidden.Max.Y:0} px up from the bottom";
    }
}
