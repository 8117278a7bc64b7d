namespace Mewden.Headless.Shots;

/// <summary>The sample ads, and the message that stands in for a video that is not ready.</summary>
internal sealed class AdShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("ad-video", 1.1f, _ => AdvertismentManager.ShowRV(null, "签到")),
        Of("ad-interstitial", 0, _ => AdvertismentManager.ShowInter("关闭商店插页")),
        Of("ad-break", 0.5f, _ =>
        {
            StatsManager.SetShowReview();
            StatsManager.SetInterAdInterval(1);
            InterAdPanelScript.Instance.ShowInterVideo("关闭商店插页", isShowPanel: true);
        }),
        // The banner comes with a level's hint bar, and only there.
        Of("ad-banner", 0, player =>
        {
            AdvertismentManager.InitBanner();
            player.UnlockEverything();
            player.EnterLevel("Funfair");
            player.WaitForCamera();
        }),
        Of("ad-not-ready", 0.5f, _ => MessagePanelScript.Tell(TextType.CheckMsg_AdUnReady)),
    ];

    // Over the house, once its loading mask has gone: the first ads are ready just as the title screen leaves.
    private static Shot Of(string name, float seconds, Action<Player> show) => new(name, player =>
    {
        player.FinishTutorials();
        player.EnterScene(MenuScenes.House);
        player.WaitUntil(() => AdvertismentManager.RVReady);
        show(player);
        player.Wait(seconds + Time.Step);
    });
}
