/*
 * Follows the mask over a locked entrance from a tap on it to its removal. Two entrances are
 * placed, one for a mode that is open from the start and one that is locked, and the expected
 * texts come from the game's own unlock table.
 */
using Mewden.Game.Tests.Foundation;

namespace Mewden.Game.Tests.Scenes;

public sealed class LockMaskTests
{
    private const string Entrances = """
        name: Entrances
        children:
          Open: { size: 200, at: [-150, 0], children: { Mask: { use: LockMask, mode: FindingGame } } }
          Shut: { size: 200, at: [150, 0], children: { Mask: { use: LockMask, mode: DiffGame } } }
        """;

    [Fact]
    public void A_locked_entrance_says_what_opens_it_and_is_uncovered_once_that_is_done()
    {
        using var player = Backstage.Open(data: Entrances);
        var page = Backstage.Place("Entrances");
        var modes = GameSetting.Main.unlockGamePlayTable;
        var rule = modes.GetGamePlayInfo(GamePlayType.DiffGame)!;
        Assert.False(player.Sees("Open/Mask"));

        player.Tap("Shut/Mask");
        // Long enough for the shake to begin and short enough to catch the padlock while it is
        // turned.
        player.Wait(0.05f);
        Assert.NotEqual(0, player.Find("Padlock").Rotation);
        Assert.Contains("ErrorSound", player.Sounds.Heard);
        var earningMode = modes.GetGamePlayInfo(rule.unlockPosiType)!.displayHolder;
        Assert.Contains($"{earningMode}”第{rule.unlockLevelIndex}关", player.Confirm());

        // Hiding and showing the page comes before the unlocking, so the mask must still react to
        // it after having been switched off once.
        page.SetActive(false);
        page.SetActive(true);
        rule.UnlockGamePlay(rule.unlockPosiType, rule.unlockLevelIndex);
        player.Wait(0.6f);
        Assert.False(player.Sees("Shut/Mask"));
    }
}
