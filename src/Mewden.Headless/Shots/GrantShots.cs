/*
 * Scripts the panels that offer or grant items. Each shot hands over an action that opens its
 * panel, and InHouse or InLevel runs it only after reaching the right screen, then waits 2.2
 * seconds. The level shots also finish the tutorials first and let the level run for a second.
 */
using static Mewden.Game.Finding.GetGameGift;

namespace Mewden.Headless.Shots;

/// <summary>The panels that offer items and show what was granted, each over the screen that the game shows it on.</summary>
internal sealed class GrantShots : IShotList
{
    private const string FirstLevel = "Grocery";

    public IEnumerable<Shot> Shots =>
    [
        InHouse("grant-items", () => StatsManager.AddItem("", true, StatsManager.SignUpRewards[^1])),
        InHouse("grant-double", () =>
        {
            EdMissionType.SignUp.Advance();
            EdMissionType.SignUp.Mission.Collected();
        }),
        InLevel("grant-gift-start", () => GetGameGift.Instance.OpenPage(GameGiftPageType.Start, null)),
        InLevel("grant-gift-end", () => GetGameGift.Instance.OpenPage(GameGiftPageType.End, null)),
        InLevel("grant-more-keys", () =>
        {
            // The page is set before it is opened, so that it opens with these numbers.
            GetMoreKey.Instance.SetPage(3, 0, 0, 0, 0);
            GetMoreKey.Instance.OpenPage();
        }),
    ];

    private static Shot InHouse(string name, Action open) => new(name, player =>
    {
        player.EnterHouse();
        open();
        player.Wait(2.2f);
    });

    private static Shot InLevel(string name, Action open) => new(name, player =>
    {
        player.FinishTutorials();
        player.EnterLevel(FirstLevel);
        player.Wait(1);
        open();
        player.Wait(2.2f);
    });
}
