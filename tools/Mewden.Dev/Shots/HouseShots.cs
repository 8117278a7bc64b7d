/*
 * Lists the shots of the house, where all but the bare one go through Settle with a furniture
 * variant and a set of cats.
 */
namespace Mewden.Dev.Shots;

/// <summary>The cats' house: bare, furnished in each style, and during its boosts.</summary>
internal sealed class HouseShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("house-bare", player => player.EnterHouse()),
        new("house-furnished", player =>
            Settle(player, 0, "Tangerine", "Blossom", "Cocoa", "Mochi", "Domino", "Empress", "Professor")),
        new("house-second-variants", player =>
            Settle(player, 1, "Midnight", "Mochi", "Domino", "Empress", "Cocoa", "Tangerine", "Blossom")),
        new("house-third-variants", player =>
            Settle(player, 2, "Cocoa", "Domino", "Professor", "Blossom", "Tangerine", "Mochi", "Empress")),
        new("house-boosts", player =>
        {
            Settle(player, 0, "Tangerine", "Blossom", "Midnight");
            // The boost starts only once a CountUpCell is in sight, and the wait after it leaves
            // time for its effect to show.
            player.WaitUntil(() => player.Sees("CountUpCell"), patience: 40);
            MewdenRootScript.Instance.CatCtrl.SpawnSpeedUp(40);
            player.Wait(8);
        }),
    ];

    /// <summary>
    /// Furnishing comes before entering, so the house opens with the furniture and cats in place,
    /// and the long wait lets the scene get going.
    /// </summary>
    private static void Settle(Player player, int variant, params string[] cats)
    {
        player.Furnish(0, variant, cats);
        player.EnterHouse();
        player.Wait(18);
    }
}
