/*
 * Buys goods with a headless player and checks what is owned, what the cells show and when goods
 * come back. Each test builds its own Player, taps goods by id or presses a banner, watches videos
 * and compares the amounts from Owns. Waits of hours are skipped by moving Clock.Now or by passing
 * a time span to Restart. WatchFor repeats tapping and watching for goods that take several
 * videos, and StartAgain restarts the game some hours later.
 */
namespace Mewden.Game.Tests.Hub;

public class ShopTests
{
    [Fact]
    public void TimedGoodsPayOnceUntilTheNextRefreshEvenAcrossARestart()
    {
        using var player = new Player();
        player.OpenShop();
        // Just under two hours are left until the refresh, and the two steps of one hour below
        // rely on that.
        Assert.True(player.Reads("01:59:"));
        // The first cell is the free good. Its type and the amount owned are read before it is
        // collected, so the check below can ask for exactly one more.
        var free = player.FindAll<CommodityCell>().First();
        var (item, before) = (free.info.itemType, player.Owns(free.info.itemType));

        player.TapGood("timed_item");
        // A second claim goes straight to the cell, past its button. The expected amount of before
        // + 1 shows that it pays nothing.
        free.GetItem();
        player.CollectItems();
        var hair = player.TapGood("timed_hair").info.ItemCount;
        player.WatchVideo();
        player.CollectItems();
        Assert.Equal((before + 1, (ulong)hair), (player.Owns(item), player.Owns(ItemType.CatHair)));

        player.Restart(TimeSpan.FromHours(1));
        player.OpenShop();
        // One of the two hours has passed, so both goods are still marked as collected after the
        // restart.
        Assert.Equal(2, player.FindAll("CommodityCell/Collected").Count());

        // The second hour passes the refresh while the shop is open, and 1.1 seconds is all it
        // gets to clear both marks without being reopened.
        player.Clock.Now += TimeSpan.FromHours(1);
        player.Wait(1.1f);
        Assert.False(player.Sees("CommodityCell/Collected"));
    }

    [Fact]
    public void TheShopsDotComesBackWithTheFreeGoodWhileTheShopIsClosed()
    {
        using var player = new Player();
        player.OpenShop();
        StatsManager.ReCountTurntableTime();
        player.TapGood("timed_item");
        player.CollectItems();
        player.Tap(player.Find<ShopPanelScript>().btnClose);
        // The dot has to vanish first, or the wait at the end would be met by the old one.
        player.WaitUntil(() => !player.Sees("ShopPanel") && !player.Sees("Btn_ShopMenu/Dot"));

        // The time passes with the panel closed and the player then enters another scene, so the
        // dot cannot depend on an open shop to bring it back.
        player.Clock.Now += TimeSpan.FromHours(2);
        player.EnterScene(MenuScenes.Normal);

        player.WaitUntil(() => player.Sees("Btn_ShopMenu/Dot"));
    }

    /// <summary>
    /// One minute before four gives 04:00 the same day, noon gives 20:00, and 21:30 on the last day
    /// of the year rolls over to 04:00 in the next one.
    /// </summary>
    [Theory]
    [InlineData("2025-03-10 03:59", "2025-03-10 04:00")]
    [InlineData("2025-03-10 12:00", "2025-03-10 20:00")]
    [InlineData("2025-12-31 21:30", "2026-01-01 04:00")]
    public void TheNextRefreshIsTheFirstListedHourToCome(DateTime last, DateTime next)
    {
        using var player = new Player();
        player.WaitForStart();

        Assert.Equal(next, MenuInfoSetting.Instance.shopInfo.NextRefreshAfter(last));
    }

    [Fact]
    public void SingleVideosShareALimitOfFiveADay()
    {
        using var player = new Player();
        player.OpenShop();

        // Five videos are spread over three goods, so torch_2, not bought before, can show 0 of 5
        // left only if the limit is shared.
        foreach (var good in (string[])["key_2", "star_2", "key_2", "timer_2", "key_2"])
        {
            player.TapGood(good);
            player.WatchVideo();
            player.CollectItems();
        }

        Assert.Equal("(0/5)", player.TapGood("torch_2").texItemCount.Value);
        Assert.Contains("用完了", player.Confirm());
        // The player starts with 2 keys, and three videos for key_2 add 2 each: 2 + 3 × 2 = 8.
        Assert.Equal((8ul, 2ul), (player.Owns(ItemType.Key), player.Owns(ItemType.FindHint)));
    }

    [Fact]
    public void VideosAddUpAcrossRunsAndASkippedOneDoesNotCount()
    {
        using var player = new Player();
        player.OpenShop();
        player.TapGood("key_8");
        // Had the skipped video counted, the two watched next would have made three and paid the 8
        // keys before the restart. The 2 keys found afterwards show that it did not.
        player.SkipVideo();
        WatchFor(player, "key_8", times: 2);

        player.Restart();
        player.OpenShop();
        Assert.Equal(2ul, player.Owns(ItemType.Key));
        var cell = WatchFor(player, "key_8", times: 1);

        // The third watched video pays 2 + 8 = 10 keys and sets the count back to 0/3, so the good
        // can be earned again.
        Assert.Equal((10ul, "0/3"), (player.Owns(ItemType.Key), cell.texItemPrice.Value));
        // The reported text is compared whole, so the spelling of the event name is part of what
        // is checked.
        Assert.Contains(player.Events, reported => reported.ToString() == "gt_shop_pruchase commodity_id=key_8 count=8");
    }

    [Fact]
    public void TenVideosRemoveTheAds()
    {
        using var player = new Player();
        player.OpenShop();

        var cell = WatchFor(player, "remove_ads", times: 10);

        Assert.True(StatsManager.IsRemovedAD());
        Assert.False(cell.btnPruchase.Owner.IsActive);
    }

    [Fact]
    public void StarsComeFirstOnlyFromTheHouse()
    {
        using var player = new Player();
        // A greater Y lies higher on the screen. The positions are read anew at each call, because
        // the shop is opened twice.
        bool StarsComeFirst() => player.Find("StarTitle").Position.Y > player.Find("ItemTitle").Position.Y;
        player.OpenShop();
        Assert.True(StarsComeFirst());

        player.Tap("ShopPanel/Top/Close");
        player.WaitUntil(() => !player.Sees("ShopPanel"));
        // With no key left, tapping a locked level and confirming twice leads to the shop, this
        // time from a level list and not from the house.
        StatsManager.UseItem(ItemType.Key, (uint)player.Owns(ItemType.Key));
        player.EnterScene(MenuScenes.Challenge);
        player.Tap(player.FindAll<LevelTitleFindingCellScript>().First(cell => !cell._titleInfo.unlocked));
        player.Confirm();
        player.Confirm();
        player.Wait(1);
        Assert.False(StarsComeFirst());
    }

    [Fact]
    public void APromotionIsAdvertisedOnceADayUntilItsVideosAreWatched()
    {
        using var player = new Player();
        player.EnterHouse();
        StartAgain(player, hours: 24);
        player.Tap("PromotionPanel/Frame/Right");
        player.Wait(1.2f);
        player.Tap("PackPoster/Go");
        // The cell is kept now, because its banner is gone once the last video is watched and the
        // test still wants to click it.
        var pack = player.Find<PromotionCellNewPlayer>();

        for (var video = 0; video < 3; video++)
        {
            Assert.Equal($"{video}/3", player.TextOf("PackBanner/Watch/Count"));
            player.Tap("PackBanner/Watch");
            player.WatchVideo();
        }

        player.CollectItems();
        // A further click on the finished pack must start no video, so watching one throws, and
        // the totals below would show a second payout.
        pack.ClickPromotion();
        Assert.Throws<PlayException>(player.WatchVideo);
        Assert.Equal((7ul, 11ul), (player.Owns(ItemType.Key), player.Owns(ItemType.Star)));
        Assert.False(player.Sees("PackBanner"));

        // One hour later the panel stays away, having been shown that day. After another 24 hours
        // it returns with a single page, the maid's, because the pack has been earned.
        StartAgain(player, hours: 1);
        Assert.False(player.Sees("PromotionPanel"));
        StartAgain(player, hours: 24);
        Assert.True(player.CanReach("MaidPoster/Go"));
        Assert.Single(player.FindAll("PageDot"));
    }

    [Fact]
    public void TheMaidMovesInWithHerLastVideo()
    {
        using var player = new Player();
        player.OpenShop();
        // Seven videos are set as already watched, so the one below is the last that is needed.
        // The check for no maid beforehand makes her later appearance count.
        StatsManager.SetPromotionAdCount(PromotionType.MeidoCat, 7);
        Assert.Empty(player.FindAll<SpecialItemMeidoCat>());

        player.Tap("MaidBanner/Watch");
        player.WatchVideo();

        Assert.Single(player.FindAll<SpecialItemMeidoCat>());
        Assert.False(player.Sees("MaidBanner"));
    }

    private static void StartAgain(Player player, int hours)
    {
        player.Restart(TimeSpan.FromHours(hours));
        player.WaitForScene("Mewden");
    }

    /// <summary>
    /// Taps and watches once, then calls itself with one fewer, and returns the cell of the last
    /// tap. With times: 2 it taps, watches, taps, watches and stops. At least one video is watched,
    /// even for zero. Rewards are left uncollected.
    /// </summary>
    private static CommodityCell WatchFor(Player player, string good, int times)
    {
        var cell = player.TapGood(good);
        player.WatchVideo();
        return times > 1 ? WatchFor(player, good, times - 1) : cell;
    }
}
