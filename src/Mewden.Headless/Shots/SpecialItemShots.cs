/*
 * Builds two shots of the house, both begun by MoveIn, which furnishes it and sets the maid cat
 * promotion before entering. One lets 48 seconds pass and then collects a cat; the other waits for
 * the maid cat's own status to turn idle.
 */
namespace Mewden.Headless.Shots;

/// <summary>The house's visitors: the three offers, and the maid cat at work and at rest.</summary>
internal sealed class SpecialItemShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("specials-offers", player =>
        {
            MoveIn(player);
            player.Wait(48);
            player.FindAll<CatItem>().First().BeCollected();
            player.Wait(0.35f);
        }),
        new("specials-maid-resting", player =>
        {
            MoveIn(player);
            player.WaitUntil(() => player.Find<SpecialItemMeidoCat>().Status == MeidoCatStatus.Idle, patience: 220);
            player.Wait(3);
        }),
    ];

    private static void MoveIn(Player player)
    {
        player.Furnish(0, 0, "Tangerine", "Blossom", "Cocoa", "Mochi", "Domino");
        StatsManager.SetPromotionItem(PromotionType.MeidoCat);
        player.EnterHouse();
    }
}
