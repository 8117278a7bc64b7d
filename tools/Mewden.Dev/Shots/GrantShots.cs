/*
 * Lists shots that each open one panel by calling the game's code directly instead of playing up
 * to it. Over wraps them all in the same steps.
 */
using static Mewden.Game.Finding.GetGameGift;

namespace Mewden.Dev.Shots;

/// <summary>The panels that offer items and show what was granted.</summary>
internal sealed class GrantShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Over("grant-items", () => StatsManager.AddItem("", true, StatsManager.SignUpRewards[^1])),
        Over("grant-double", () =>
        {
            EdMissionType.SignUp.Advance();
            EdMissionType.SignUp.Mission.Collected();
        }),
        Over("grant-gift-start", () => GetGameGift.Instance.OpenPage(GameGiftPageType.Start, null)),
        Over("grant-gift-end", () => GetGameGift.Instance.OpenPage(GameGiftPageType.End, null)),
        Over("grant-more-keys", () =>
        {
            GetMoreKey.Instance.SetPage(3, 0, 0, 0, 0);
            GetMoreKey.Instance.OpenPage();
        }),
    ];

    /// <summary>
    /// The tutorials are finished and the blank screen is held before the panel opens, and the wait
    /// lets it come up before the picture is taken.
    /// </summary>
    private static Shot Over(string name, Action open) => new(name, player =>
    {
        player.FinishTutorials();
        player.StayOnBlankScreen();
        open();
        player.Wait(2.2f);
    });
}
