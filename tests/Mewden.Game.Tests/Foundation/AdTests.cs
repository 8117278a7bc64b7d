/*
 * Checks what ads do to the game around them: when a reward is paid, when time is held, how far
 * apart interstitials keep, where the banner shows and which events are reported. Every test opens
 * a Player of its own on a blank screen with the first video ready, and disposes of it at the end.
 * Requests go through AdvertismentManager or InterAdPanelScript; the test then handles the sample
 * ad on the screen and compares rewards, visible objects and Reported. Small helpers join each
 * request to the wait it needs.
 */
namespace Mewden.Game.Tests.Foundation;

public sealed class AdTests : IDisposable
{
    private readonly Player player = Backstage.Open();
    private int rewards;

    /// <summary>
    /// Evaluated anew at each read, so it holds the events sent up to that moment.
    /// </summary>
    private IEnumerable<string> Reported => player.Events.Select(reported => reported.ToString());

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_video_holds_the_game_and_pays_once_after_it_has_closed()
    {
        var (before, wasClosed) = (Time.SinceStart, false);
        // The callback also notes whether the video had left the screen when it was called, which
        // proves the order: first closed, then paid.
        AdvertismentManager.ShowRV(() => (rewards, wasClosed) = (rewards + 1, !player.Sees("SampleRewardVideo")), "签到");
        player.PressBack();
        player.Wait(2.5f);
        // After 2.5 seconds the game's time has not moved at all, while the video's own clock has
        // gone on and reads 1.
        Assert.Equal((0, before, "1"), (rewards, Time.SinceStart, player.TextOf("Clock/Seconds")));
        var video = player.Find("SampleRewardVideo");
        // Nine points, at the corners, the middles of the edges and the centre; the topmost thing
        // at each has to belong to the video, or taps would reach the game below.
        Assert.All(
            from x in new[] { 10f, 360f, 710f } from y in new[] { 10f, 640f, 1270f } select new Vector2(x, y),
            point => Assert.True(HitTest.Top(point)?.IsWithin(video), $"A tap at {point} goes past the video."));

        player.WatchVideo();
        // Time enough for a second payment, or for a question raised late by the back key, to come
        // to light.
        player.Wait(5);

        Assert.Equal((1, true, false), (rewards, wasClosed, Time.IsHeld));
        Assert.False(player.Sees("MessagePanel"), "The back key asks nothing during an ad.");
        Assert.Equal(
            [
                "gt_ad_button_click ad_type=RewardVideo ad_position=签到",
                "gt_ad_show ad_type=RewardVideo ad_position=签到",
                "gt_ad_show_end ad_type=RewardVideo ad_position=签到 result=success",
            ],
            Reported);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_then_or_later()
    {
        AskForVideo();
        player.SkipVideo();
        // This request has no callback of its own, so a reward paid when its video ends could only
        // come from the one left over from the skipped video.
        AdvertismentManager.ShowRV(null, "看广告抽奖");
        player.WatchVideo();

        Assert.Equal(0, rewards);
    }

    [Fact]
    public void A_video_that_failed_to_load_is_loaded_at_the_next_request()
    {
        // The first video was loaded before this line, so the request below still shows one. The
        // error comes from loading its successor, once the first is skipped.
        player.Ads.FailingLoads.Add(AdFormat.RewardVideo);
        AskForVideo();
        Assert.StartsWith("OnRewardError: ", Assert.Single(player.ErrorsDuring(player.SkipVideo)));
        player.Ads.FailingLoads.Clear();

        // Loading works again, but nothing is loaded yet: this request gets the message that no ad
        // is ready and sets off the load from which the next request profits.
        AskForVideo();
        Assert.Equal(TextType.CheckMsg_AdUnReady.Text(), player.Confirm());
        AskForVideo();
        player.WatchVideo();

        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Ads_that_cannot_be_shown_are_not_reported_as_seen()
    {
        player.Ads.FailingShows.UnionWith([AdFormat.RewardVideo, AdFormat.Interstitial]);

        Assert.Contains("广告插页展示失败", Assert.Single(player.ErrorsDuring(() => AdvertismentManager.ShowInter("关闭商店插页"))));
        // A failed interstitial leaves no event at all, whereas a failed video is reported with an
        // end marked as failed.
        Assert.Empty(Reported);

        Assert.Contains("广告RV展示失败", Assert.Single(player.ErrorsDuring(AskForVideo)));
        Assert.EndsWith("result=failed", Reported.Last());
        // The failed video must neither pay nor leave the game's time held.
        Assert.Equal((0, false), (rewards, Time.IsHeld));
    }

    [Fact]
    public void Interstitials_wait_for_the_review_prompt_and_keep_their_distance_from_other_ads()
    {
        // The waits add up from one request to the next. Until the review prompt has been shown,
        // even 61 seconds bring nothing. After the first interstitial 55 seconds are too few; the
        // video then starts the count anew, so that 59 are too few and 2 more, 61 in all, are
        // enough.
        Assert.False(GetsInterstitialAfter(61));
        StatsManager.SetShowReview();
        Assert.True(GetsInterstitialAfter(0));
        Assert.False(GetsInterstitialAfter(55));
        AskForVideo();
        player.WatchVideo();
        Assert.False(GetsInterstitialAfter(59));
        Assert.True(GetsInterstitialAfter(2));
        StatsManager.SetRemoveAD(true);
        Assert.False(GetsInterstitialAfter(61));

        // Two of the six requests above led to an interstitial, and only those two may be
        // reported.
        Assert.Equal(2, Reported.Count(line => line == "gt_ad_show ad_type=Interstitial ad_position=关闭商店插页"));
    }

    [Fact]
    public void The_countdown_panel_leads_to_the_interstitial()
    {
        StatsManager.SetShowReview();
        player.Wait(61);

        InterAdPanelScript.Instance.ShowInterVideo("关闭商店插页", isShowPanel: true);
        // At 1.5 seconds the countdown reads 2; at 3.5 the interstitial has to be there to be
        // closed.
        player.Wait(1.5f);
        Assert.Equal("2", player.TextOf("InterAdPanel/Frame/Count"));
        player.Wait(2);

        Assert.True(player.CloseInterstitial());
        player.WaitUntil(() => !player.Sees("InterAdPanel"));
    }

    [Fact]
    public void An_interstitial_asked_for_on_the_way_to_another_scene_waits_until_the_mask_has_left()
    {
        player.FinishTutorials();
        StatsManager.SetShowReview();
        player.Wait(61);

        SceneManagementSystem.EnterScene(MenuScenes.House);
        InterAdPanelScript.Instance.ShowInterVideo("关闭抽奖插页");
        // The house is already in place here, but the loading mask still covers it; a request made
        // during the change has to be kept until the mask is gone.
        player.WaitUntil(() => SceneManagementSystem.PlacedScene?.Name == MenuScenes.House);
        Assert.False(player.Sees("SampleInterstitial"), "The interstitial shows over the loading mask.");

        player.WaitForScene(MenuScenes.House);
        player.Find("SampleInterstitial");
        Assert.True(player.CloseInterstitial());
    }

    [Fact]
    public void The_banner_shows_once_loaded_and_leaves_with_the_last_area_or_when_ads_are_removed()
    {
        // Two areas overlap. The banner is not yet loaded for the first, so no event is sent. It
        // then stays as long as one area is left: destroying the first keeps it, destroying the
        // second takes it away.
        var first = EnterBannerArea();
        Assert.Empty(Reported);
        var second = EnterBannerArea();
        Assert.True(SeesBannerAfter(first.Destroy));
        Assert.False(SeesBannerAfter(second.Destroy));
        Assert.True(SeesBannerAfter(() => EnterBannerArea()));
        Assert.False(SeesBannerAfter(() => StatsManager.SetRemoveAD(true)));
        // After the removal of ads, a new area must not bring the banner back either.
        Assert.False(SeesBannerAfter(() => EnterBannerArea()));
    }

    [Fact]
    public void A_banner_that_is_sent_away_is_replaced_by_one_loaded_anew()
    {
        // The second area is there because the first one comes before a banner is loaded.
        EnterBannerArea();
        EnterBannerArea();

        Assert.False(SeesBannerAfter(() => player.Tap("SampleBanner/Strip/Close")));
        // The banner closed by the player is gone for good: the next area shows nothing while
        // another loads, and the one after that shows the new one.
        Assert.False(SeesBannerAfter(() => EnterBannerArea()));
        Assert.True(SeesBannerAfter(() => EnterBannerArea()));
    }

    [Theory]
    [MemberData(nameof(Finding.EveryLevelTests.Levels), MemberType = typeof(Finding.EveryLevelTests))]
    public void The_banner_covers_no_control_of_a_level_nor_of_its_panels(string level)
    {
        // Guides and the review prompt are settled beforehand, so that they do not get in the way,
        // and the banner is set up early, so that it is there when the level opens.
        player.FinishTutorials();
        player.UnlockEverything();
        StatsManager.SetShowReview();
        AdvertismentManager.InitBanner();
        player.EnterLevel(level);
        Assert.True(player.Sees("SampleBanner"));
        AssertBannerCoversNoControl("the level");

        GetMoreKey.Instance.OpenPage();
        // Controls that have not come in yet would escape the check, so each page gets time to
        // show them.
        player.Wait(2.5f);
        AssertBannerCoversNoControl("the page of more keys");
        player.Tap("GetMoreKey/Frame/Decline");
        player.WaitUntil(() => !player.Sees(nameof(GetMoreKey)));

        StatsManager.AddItem("测试", isShowGetItemPage: true, [new(ItemType.Key, 1)]);
        player.Wait(1);
        AssertBannerCoversNoControl("the page of items obtained");
        player.CollectItems();

        player.FindEverything();
        player.Wait(2.5f);
        AssertBannerCoversNoControl("the gift page");
        player.DeclineGift();
        player.Find("LevelFinishPanel");
        player.Wait(1);
        AssertBannerCoversNoControl("the level's closing panel");
    }

    // A control is what takes a tap, short of a backdrop over the whole screen.
    private void AssertBannerCoversNoControl(string shown)
    {
        // The strip has to be found before the search, since its own parts are left out of the
        // hits.
        var strip = player.Find("SampleBanner/Strip");
        // Samples four rows near the edge at every fourth column, so a control less than 4 wide
        // could slip between two points. A hit on a label counts for the button around it, because
        // the click handler is looked up among the ancestors. Whatever is as wide or as high as
        // the screen passes as a backdrop.
        var covered =
            from x in Enumerable.Range(0, Screen.Width / 4).Select(step => step * 4f)
            from y in new[] { 1f, 7f, 13f, 19f }
            from hit in HitTest.All(new Vector2(x, y))
            where !hit.IsWithin(strip) && hit.TryGetInAncestors<Canvas>() is not null
                && hit.TryGetInAncestors<IClickHandler>() is Component { Owner: var control }
                && control.Size.X < Screen.Width && control.Size.Y < Screen.Height
            select hit.Path;
        // The query runs only when read, once for the test and again for the message, so nothing
        // may change on the screen in between.
        Assert.True(!covered.Any(), $"The banner covers, in {shown}: {string.Join(", ", covered.Distinct())}");
    }

    private void AskForVideo() => AdvertismentManager.ShowRV(() => rewards++, "签到");

    /// <summary>
    /// The seconds come on top of the time already passed since the last ad. An interstitial that
    /// appears is closed at once, so the next request finds the screen free.
    /// </summary>
    private bool GetsInterstitialAfter(float seconds)
    {
        player.Wait(seconds);
        InterAdPanelScript.Instance.ShowInterVideo("关闭商店插页");
        return player.CloseInterstitial();
    }

    /// <summary>
    /// The frame lets the new area take effect; its object is returned so that the test can destroy
    /// it.
    /// </summary>
    private SceneObject EnterBannerArea()
    {
        var area = new SceneObject("Level").Add<BannerRectScript>().Owner;
        player.Frames();
        return area;
    }

    /// <summary>
    /// The change takes two frames to reach the screen before the banner is looked for.
    /// </summary>
    private bool SeesBannerAfter(Action change)
    {
        change();
        player.Frames(2);
        return player.Sees("SampleBanner");
    }
}
