/*
 * Ties each kind of ad to its request and to what follows once it is on the screen. Closing gives
 * up the ad; the rewarded video and the interstitial then load another at once, while the banner
 * does not. The rewarded video also keeps the caller's action until the reward is reported.
 */
namespace Mewden.Game.Foundation;

// Each listener hears both the load and the showing of its kind of ad.
public static partial class AdMgr
{
    private sealed class RewardVideoAdListener() : AdStock(
        new(AdFormat.RewardVideo, rewardAdID) { Reward = ("金币", 3) }, "OnRewardVideoAdLoad", "OnRewardError: ")
    {
        public Action? rewardAction { get; set; }

        public override void OnShown() => Log.Info("rewardVideoAd show");

        public override void OnClosed()
        {
            Log.Info("rewardVideoAd close");
            // Has to precede Load, which asks for nothing while an ad is held.
            Drop();
            Load();
        }

        // Empties rewardAction before running it, so a second report pays nothing unless a new
        // action has been set.
        public override void OnRewardEarned(string name, int amount)
        {
            Log.Info($"verify:True amount:{amount} name:{name}");
            (var reward, rewardAction) = (rewardAction, null);
            reward?.Invoke();
        }
    }

    private sealed class FullScreenVideoAdListener() : AdStock(
        new(AdFormat.Interstitial, fullScreenAdID), "OnFullScreenAdLoad", "OnFullScreenError: ")
    {
        public override void OnShown() => Log.Info("fullScreenVideoAd show");

        public override void OnClosed()
        {
            Log.Info("fullScreenVideoAd close");
            Drop();
            Load();
        }
    }

    private sealed class ExpressAdListener() : AdStock(new(AdFormat.Banner, bannerAdID), "OnExpressAdLoad", "onExpressAdError: ")
    {
        public override void OnShown() => Log.Info("express OnAdShow,type:1");

        // The player did not want this one; the next request loads another.
        public override void OnClosed()
        {
            Log.Info("express OnAdClose,type:1");
            Drop();
        }
    }
}
