/*
 * Scripts the capsule machine and the backpack as named shots, each run by a player of its own
 * steps. The draw shots mostly go through DrawTen, which makes the same draw of ten and differs
 * only in how long it waits afterwards. The backpack shots hand OpenBackpack the cats to own, and
 * some go on to tap a card.
 */
namespace Mewden.Headless.Shots;

/// <summary>The capsule machine through a draw, and the backpack with its panels.</summary>
internal sealed class DrawShots : IShotList
{
    /// <summary>
    /// Cat ID, cats owned, debris owned. The shots below tap Empress's cat card and Tangerine's
    /// debris card, so the first needs a cat and the second some debris.
    /// </summary>
    private static readonly (string, int, int)[] collection =
        [("Tangerine", 3, 6), ("Cocoa", 1, 18), ("Blossom", 1, 0), ("Midnight", 0, 9), ("Empress", 1, 3), ("Mochi", 12, 0)];

    public IEnumerable<Shot> Shots =>
    [
        new("draw-machine", player => player.EnterDraw(stars: 0)),
        new("draw-tumbling", player => DrawTen(player, seconds: 3)),
        new("draw-capsules-flying", player => DrawTen(player, seconds: 7.4f)),
        new("draw-cards-opening", player => DrawTen(player, seconds: 10.2f)),
        new("draw-results", player => DrawTen(player, seconds: 14)),
        new("draw-single", player =>
        {
            player.EnterDraw(stars: 1);
            player.Tap("DrawOnce");
            player.WatchDraw();
            player.Wait(1);
        }),
        new("draw-new-cat", player =>
        {
            DrawTen(player, seconds: 14);
            player.Tap("GachaResults/Collect");
            player.Wait(0.8f);
        }),
        new("backpack-empty", player => player.OpenBackpack()),
        new("backpack", player => player.OpenBackpack(collection)),
        new("backpack-only-debris", player => player.OpenBackpack(("Cocoa", 0, 6), ("Midnight", 0, 9))),
        new("backpack-every-cat", player =>
        {
            // The catalogue is read as an argument, before OpenBackpack itself begins, so the
            // start has to be waited for here.
            player.WaitForStart();
            player.OpenBackpack([.. CatInfoSetting.Instance.catInfos.Select(cat => (cat.CatID, 1, 0))]);
        }),
        new("backpack-cat-detail", player =>
        {
            player.OpenBackpack(collection);
            player.Tap(player.BackpackCard("Empress", isDebris: false));
            player.Wait(1);
        }),
        new("backpack-top-up", player =>
        {
            player.OpenBackpack(collection);
            player.Tap(player.BackpackCard("Tangerine", isDebris: true));
            player.Confirm();
            player.Wait(1);
        }),
    ];

    /// <summary>
    /// The seconds count from the tap on the button, not from entering the machine.
    /// </summary>
    private static void DrawTen(Player player, float seconds)
    {
        player.EnterDraw(stars: 24);
        player.Tap("DrawTen");
        player.Wait(seconds);
    }
}
