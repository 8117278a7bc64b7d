/*
 * Holds one stock each for rewarded videos, interstitials and banners, and offers their loading,
 * showing and hiding as marked static members. AdRegistry finds these by reflection, so a member's
 * mark, parameters and return type matter to it, not its name. A request to show from an empty
 * stock starts a load and returns false. The interaction listeners share the stocks and the
 * pending reward action.
 */
using Operation = Mewden.Game.Foundation.AdMethodAttribute.MethodType;

namespace Mewden.Game.Foundation;

/// <summary>Drives the ad network for the <see cref="AdvertismentManager"/>, which finds its operations by their marks.</summary>
public static partial class AdMgr
{
    public const string AdPlatformName = "Sample";

    private const string rewardAdID = "100000001";
    private const string fullScreenAdID = "100000002";
    private const string bannerAdID = "100000003";

    private static readonly PerApp<RewardVideoAdListener> rewardAd = new(() => new());
    private static readonly PerApp<FullScreenVideoAdListener> fullScreenVideoAd = new(() => new());
    private static readonly PerApp<ExpressAdListener> mExpressBannerAd = new(() => new());
    private static readonly PerApp<Action?> rewardAction = new();

    public static IAdNetwork AdNative => SampleAdNetwork.Current;

    [AdProperty(AdPropertyAttribute.MethodType.RewardVideoReady, AdPlatformName, 0)]
    public static bool IsRewardAdReady => rewardAd.Value.Held is not null;

    [AdMethod(Operation.RewardVideoInit, AdPlatformName, 0)]
    public static void LoadRewardAd()
    {
        // This only logs; the Load below does nothing while an ad is held.
        if (IsRewardAdReady)
        {
            Log.Error("广告已经加载");
        }

        rewardAd.Value.Load();
    }

    /// <summary>
    /// Takes exactly the one Action that AdvertismentManager passes; with other parameters the
    /// reflected call would throw and count as failed.
    /// </summary>
    [AdMethod(Operation.RewardVideoShow, AdPlatformName, 0)]
    public static bool ShowRewardAd(Action callback)
    {
        rewardAction.Value = callback;
        return rewardAd.Value.Show();
    }

    /// <summary>
    /// Marked as an interstitial, so InitInter reaches it and InitFV does not.
    /// </summary>
    [AdMethod(Operation.InterstitialInit, AdPlatformName, 0)]
    public static void LoadFullScreenVideoAd() => fullScreenVideoAd.Value.Load();

    [AdMethod(Operation.InterstitialShow, AdPlatformName, 0)]
    public static bool ShowFullScreenVideoAd() => fullScreenVideoAd.Value.Show();

    [AdMethod(Operation.BannerInit, AdPlatformName, 0)]
    public static void LoadExpressBannerAd() => mExpressBannerAd.Value.Load();

    [AdMethod(Operation.BannerShow, AdPlatformName, 0)]
    public static bool ShowExpressBannerAd() => mExpressBannerAd.Value.Show();

    /// <summary>
    /// The ad stays held, so the next ShowExpressBannerAd needs no load. With none held, nothing
    /// happens.
    /// </summary>
    [AdMethod(Operation.BannerHide, AdPlatformName, 0)]
    public static void HideBanner() => mExpressBannerAd.Value.Held?.Hide();
}
