/*
 * Scripts the house's editing modes and the tip about stars. What the player owns is mostly set
 * first, then the house is entered, a furniture point or a seat is opened for editing, and a cell
 * may be tapped. A closing wait lets the result appear.
 */
namespace Mewden.Headless.Shots;

/// <summary>The house's two editing modes, and the bottom bar's tip.</summary>
internal sealed class FurnishingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("furnishing-unlock", player =>
        {
            player.EnterHouse();
            player.EditPoint("Sofa");
        }),
        new("furnishing-variants", player =>
        {
            player.Furnish(0, 0, "Tangerine", "Blossom");
            player.EnterHouse();
            player.EditPoint("Sofa");
            // Counted from zero, so this taps the second furniture cell.
            player.Tap(player.FindAll<FurnitureCell>().ElementAt(1));
            player.Wait(1);
        }),
        new("furnishing-top-up", player =>
        {
            player.EnterHouse();
            player.EditPoint("ParlorRug");
            player.Tap("Body/Unlock");
            player.Wait(1);
        }),
        new("furnishing-seats", player =>
        {
            player.Furnish(0, 0, "Tangerine", "Blossom");
            Array.ForEach(["Tangerine", "Cocoa", "Empress"], cat => StatsManager.SetCatCount(cat, 2));
            player.EnterHouse();
            player.EditSeat(3);
            player.Tap(player.FindAll<CatCell>().First());
            player.Wait(1);
        }),
        new("furnishing-no-stars", player =>
        {
            player.Give(ItemType.Star, 0);
            player.EnterHouse();
            // Allows 40 seconds of game time, twice the usual patience, for the tip to come by
            // itself.
            player.WaitUntil(() => player.Sees("Tip"), patience: 40);
            player.Wait(1);
        }),
    ];
}
