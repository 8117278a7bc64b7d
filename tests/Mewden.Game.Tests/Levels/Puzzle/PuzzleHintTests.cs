/*
 * Checks what puzzle hints cost, both from the hint bar and from the single cells, by comparing
 * the keys left, the reported events and the text of the hint box.
 */
namespace Mewden.Game.Tests.Levels;

public class PuzzleHintTests
{
    [Fact]
    public void AHintIsPaidForOnceHoweverOftenItIsAskedFor()
    {
        using var player = Puzzler.In("Morning");
        // The point is kept so that the second tap lands in the same place even if the box has
        // opened over the button.
        var button = player.Reach("HintBar/Hint");

        player.TapAt(button);
        player.TapAt(button);
        player.Wait(1);
        player.Tap("HintBox/Close");
        player.Wait(1);
        Assert.False(player.CanReach("HintBox"));
        player.LeaveAndComeBack();
        player.Tap("HintBar/Hint");
        player.Wait(1);

        Assert.True(player.CanReach("HintBox"));
        Assert.Contains("衣柜", player.TextOf("HintBox"));
        // The first hint took one of the 2 keys. Asking again after leaving the level takes none
        // and sends no second use_item event.
        Assert.Equal(1u, player.Owns(ItemType.Key));
        Assert.Contains("解谜_提示", Assert.Single(player.Events, sent => sent.Event == "use_item").ToString());
    }

    [Fact]
    public void ACellSellsItsHintForAKeyOrAVideoAndThenGivesItForNothing()
    {
        using var player = Puzzler.In("Morning");
        var cells = player.FindAll("Cell").ToList();
        player.Give(ItemType.Key, 1);

        Ask(1, "KeyOffer");
        Assert.Contains("闹钟", player.TextOf("HintBox"));
        // The video offer can only be taken once a video is ready.
        player.WaitUntil(() => AdvertismentManager.RVReady);
        Ask(3, "VideoOffer");
        player.WatchVideo();
        Assert.Contains("袜子", player.TextOf("HintBox"));

        player.Give(ItemType.Key, 1);
        Ask(1, "KeyOffer");
        Ask(3, "KeyOffer");
        // KeyOffer is tapped three times but the level counts 2 keys used, so one of those hints
        // was given for nothing.
        Assert.Equal((1u, 2), (player.Owns(ItemType.Key), LevelTitleInfo.currentLevel.levelUseKeyCount));

        void Ask(int cell, string offer)
        {
            player.Tap(cells[cell]);
            player.Tap(offer);
        }
    }
}
