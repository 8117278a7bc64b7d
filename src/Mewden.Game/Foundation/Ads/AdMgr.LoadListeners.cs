/*
 * Binds each kind of ad to its slot and log texts, and hands it the listeners for its time on the
 * screen. AdStock.Show calls Present only with a held ad. An exception from ad.Show passes up to
 * AdRegistry, which logs it and counts the call as failed.
 */
namespace Mewden.Game.Foundation;

// What is asked of the network for each kind of ad, and who hears how it is shown.
public static partial class AdMgr
{
    private sealed class RewardVideoAdListener() : AdStock(
        new(AdFormat.RewardVideo, rewardAdID) { Reward = ("金币", 3) }, "OnRewardVideoAdLoad", "OnRewardError: ")
    {
        public override void OnCached() => Log.Info("OnRewardVideoCached");

        protected override void Present(IAd ad) => ad.Show(new RewardAdInteractionListener());
    }

    private sealed class FullScreenVideoAdListener() : AdStock(
        new(AdFormat.Interstitial, fullScreenAdID), "OnFullScreenAdLoad", "OnFullScreenError: ")
    {
        public override void OnCached() => Log.Info("OnFullScreenVideoCached");

        /// <summary>
        /// The listener gets the ad itself because the stock no longer holds it once OnShown has
        /// run.
        /// </summary>
        protected override void Present(IAd ad) => ad.Show(new FullScreenAdInteractionListener(ad));
    }

    private sealed class ExpressAdListener() : AdStock(new(AdFormat.Banner, bannerAdID), "OnExpressAdLoad", "onExpressAdError: ")
    {
        protected override void Present(IAd ad) => ad.Show(new ExpressAdInteractionListener(), new ExpressAdDislikeCallback());
    }
}
