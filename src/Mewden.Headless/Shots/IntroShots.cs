/*
 * Pictures three moments of the opening drive, counting each one's seconds from when the
 * FirstEnter scene is found placed.
 */
namespace Mewden.Headless.Shots;

/// <summary>The drive to the cottage.</summary>
internal sealed class IntroShots : IShotList
{
    public IEnumerable<Shot> Shots => [At("intro-1-road", 3.2f), At("intro-2-signpost", 5.9f), At("intro-3-arrival", 13)];

    private static Shot At(string name, float seconds) => new(name, player =>
    {
        player.WaitUntil(() => SceneManagementSystem.PlacedScene?.Name == "FirstEnter");
        player.Wait(seconds);
    });
}
