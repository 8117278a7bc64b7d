/*
 * Checks the shop's lucky wheel: that it pays what the pointer shows, and what becomes of a spin
 * when the player leaves. Open goes through the shop to the wheel and has to be repeated after
 * each restart. A free spin keeps its prize and comes back after a day, while one bought with a
 * video is lost on leaving.
 */
namespace Mewden.Game.Tests.Hub;

public class LuckyWheelTests
{
    private const string Spin = "LuckyWheelPanel/Frame/Spin";
    private const string Video = "LuckyWheelPanel/Frame/Video";
    private const string Close = "LuckyWheelPanel/Frame/Close";

    [Fact]
    public void TheWheelStopsWithThePointerOnWhatItPays()
    {
        (float Draw, ItemType Item, int Count)[] outcomes =
        [
            (0, ItemType.Key, 1), (40, ItemType.Timer, 1), (84, ItemType.Key, 2), (87, ItemType.Timer, 3),
            (94, ItemType.Hammer, 1), (99.5f, ItemType.Key, 5), (100, ItemType.Key, 5),
        ];
        using var player = new Player();
        Open(player);

        // Draws run from 0 to 100 with both ends tried: 100 must still give the five keys that
        // 99.5 gives, not fall off the table.
        foreach (var (draw, item, count) in outcomes)
        {
            var before = player.Owns(item);
            player.Find<LuckyTurntablePanelScript>().RotateTurntable(draw);
            player.Wait(10.5f);
            // The prize panel must not be open yet at this point; CollectItems then takes the
            // prize.
            Assert.False(player.Sees("GetItemPanel"));
            player.CollectItems();

            // The pointer stands at the top, so the prize with the greatest height is the one it
            // shows.
            var topmost = player.FindAll("WheelPrize/Prize").MaxBy(prize => prize.Position.Y)!.Get<RewardIcon>();
            Assert.Equal((item.Icon, GetItem.Times(count)), (topmost.icon.Sprite, topmost.count.Value));
            Assert.Equal(before + (ulong)count, player.Owns(item));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingDuringASpinKeepsThePrizeAndSpendsTheSpinForADay(bool killsTheGame)
    {
        using var player = new Player();
        Open(player);
        var before = PrizesOwned(player);
        // Two seconds in, the wheel is still turning. In the killed case nothing is collected by
        // hand, so the prize has to be kept without the panel.
        player.Tap(Spin);
        player.Wait(2);
        if (!killsTheGame)
        {
            player.Tap(Close);
            player.CollectItems();
        }

        // After 23 hours the free spin is still spent and a video is offered instead. One more
        // hour completes the day and brings it back.
        player.KillAndRestart(TimeSpan.FromHours(23));
        Open(player);
        Assert.True(PrizesOwned(player) > before);
        Assert.Equal((false, true), (player.Sees(Spin), player.Sees(Video)));

        player.Restart(TimeSpan.FromHours(1));
        Open(player);
        Assert.True(player.Sees(Spin));
    }

    [Fact]
    public void AVideoBuysASpinThatLeavingForfeits()
    {
        using var player = new Player();
        player.WaitForStart();
        // Marks the free spin as used, so that the wheel offers the video.
        StatsManager.ReCountTurntableTime();
        Open(player);

        player.Tap(Video);
        player.Confirm();
        player.WatchVideo();
        Assert.True(player.Sees(Spin));
        player.Tap(Close);
        // The warning speaks of losing the spin, and confirming it closes the wheel with the shop
        // still open behind it.
        Assert.Contains("失去", player.Confirm());

        player.Tap("Games/Wheel");
        Assert.False(player.Sees(Spin));
    }

    private static void Open(Player player)
    {
        player.OpenShop();
        player.Tap("Games/Wheel");
        player.Wait(0.5f);
    }

    /// <summary>
    /// The prize of a real spin is left to chance, so the three kinds are added up and any of them
    /// raises the sum.
    /// </summary>
    private static ulong PrizesOwned(Player player) =>
        player.Owns(ItemType.Key) + player.Owns(ItemType.Timer) + player.Owns(ItemType.Hammer);
}
