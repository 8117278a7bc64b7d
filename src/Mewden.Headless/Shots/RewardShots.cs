/*
 * Builds the shots of the shop, the promotion panel and the sign-up. InShop and Promotions each
 * open their screen, run the given step and then let time pass, 1.5 seconds unless InShop is told
 * otherwise. The sign-up shot goes through neither and sets its saved state itself.
 */
namespace Mewden.Headless.Shots;

/// <summary>The shop, its promotions, the sign-up, the golden eggs and the wheel.</summary>
internal sealed class RewardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InShop("rewards-shop", _ => { }),
        InShop("rewards-shop-stars", player => player.ScrollTo("Content/Stars")),
        InShop("rewards-shop-items", player => player.ScrollTo("Content/Items")),
        InShop("rewards-wheel", player => player.Tap("Games/Wheel")),
        InShop("rewards-eggs-preview", player => player.Tap("Games/Eggs"), seconds: 0.4f),
        InShop("rewards-eggs", player =>
        {
            player.Give(ItemType.Hammer, 3);
            StatsManager.AddCollectionProgress(23);
            StatsManager.SetProgressCollected(0, true);
            var eggs = player.OpenEggs();
            player.BreakEgg(eggs[4]);
            player.CollectItems();
            // The indices point into the list fetched before egg 4 was broken: egg 0 is tapped
            // once, then egg 5 twice.
            foreach (var egg in (int[])[0, 5, 5])
            {
                player.Tap(eggs[egg]);
            }
        }),
        Promotions("rewards-promotion-maid", _ => { }),
        Promotions("rewards-promotion-pack", player => player.Tap("PromotionPanel/Frame/Right")),
        new("rewards-sign-up", player =>
        {
            player.WaitForStart();
            StatsManager.FinishedTutorial(TutorialType.FindingGame);
            // The count is saved before the scene is entered, so the scene finds it there.
            SaveHandler.SetSystemData(SaveHandler.SIGN_UP_COUNT_TITLE, 2, SaveImmediately: true);
            player.EnterScene("Main_Finding_Normal");
        }),
    ];

    private static Shot InShop(string name, Action<Player> play, float seconds = 1.5f) => new(name, player =>
    {
        player.OpenShop();
        play(player);
        player.Wait(seconds);
    });

    private static Shot Promotions(string name, Action<Player> play) => new(name, player =>
    {
        player.EnterHouse();
        // The flag is static, so a value left by an earlier showing would carry over; it is
        // cleared after the house is entered and just before the panel is shown.
        CommodityPromotionPanelScript.isShowed = false;
        CommodityPromotionPanelScript.Instance.ShowPanel();
        play(player);
        player.Wait(1.5f);
    });
}
