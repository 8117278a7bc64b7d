/*
 * Opens every shot in a player of its own, in parallel, and gathers what MarginCheck faults into
 * one sorted list, so a single failure names all of them.
 */
using Mewden.Headless.Shots;

namespace Mewden.Game.Tests.Screens;

public sealed class ScreenMarginTests
{
    [Fact]
    public void EveryControlOfEveryScreenKeepsTheMargin()
    {
        var faults = Shot.All().AsParallel().SelectMany(shot =>
        {
            using var player = new Player();
            shot.Reach(player);
            return MarginCheck.ControlsTooNearTheEdge().Select(fault => $"{shot.Name}: {fault}");
        }).Order(StringComparer.Ordinal).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
