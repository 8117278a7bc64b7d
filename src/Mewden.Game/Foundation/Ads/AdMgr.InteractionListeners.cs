/*
 * Follows each ad from its appearance to its closing and keeps the stocks of AdMgr filled. A
 * rewarded video stays in its stock until it closes. An interstitial leaves its stock as soon as
 * it shows, so that the next can load meanwhile, and its listener keeps the ad itself to dispose
 * it later. A banner is given up in the dislike callback, not in OnClosed.
 */
namespace Mewden.Game.Foundation;

// What the adapter does as an ad comes and goes on the screen.
public static partial class AdMgr
{
    private sealed class RewardAdInteractionListener : IAdListener
    {
        public void OnShown() => Log.Info("rewardVideoAd show");

        public void OnCompleted() => Log.Info("rewardVideoAd complete");

        public void OnClosed()
        {
            Log.Info("rewardVideoAd close");
            // Take empties the stock first, since Load asks for nothing while an ad is held.
            rewardAd.Value.Take()?.Dispose();
            LoadRewardAd();
        }

        /// <summary>
        /// Clears the stored action before running it, so it pays at most once; a verdict of false
        /// clears it too, unpaid.
        /// </summary>
        public void OnRewardVerified(bool isEarned, int amount, string name)
        {
            Log.Info($"verify:{isEarned} amount:{amount} name:{name}");
            (var reward, rewardAction.Value) = (rewardAction.Value, null);
            if (isEarned)
            {
                reward?.Invoke();
            }
        }
    }

    private sealed class FullScreenAdInteractionListener(IAd ad) : IAdListener
    {
        public void OnShown()
        {
            Log.Info("fullScreenVideoAd show");
            fullScreenVideoAd.Value.Take();
            LoadFullScreenVideoAd();
        }

        public void OnCompleted() => Log.Info("fullScreenVideoAd complete");

        public void OnSkipped() => Log.Info("fullScreenVideoAd OnSkippedVideo");

        public void OnClosed()
        {
            Log.Info("fullScreenVideoAd close");
            ad.Dispose();
        }
    }

    private sealed class ExpressAdInteractionListener : IAdListener
    {
        public void OnShown() => Log.Info("express OnAdShow,type:1");

        public void OnClosed() => Log.Info("express OnAdClose,type:1");
    }

    private sealed class ExpressAdDislikeCallback : IAdDislikeListener
    {
        // The next request for a banner loads another.
        public void OnSelected(string reason)
        {
            Log.Info($"express dislike OnSelected:{reason}");
            mExpressBannerAd.Value.Take()?.Dispose();
        }
    }
}
