using Operation = Mewden.Game.Foundation.AdMethodAttribute.MethodType;

namespace Mewden.Game.Foundation;

/// <summary>
/// The one place where the game asks for ads, each under the label of its placement. Removing ads takes away the
/// interstitials and the banner; rewarded videos stay.
/// </summary>
public static class AdvertismentManager
{
    private const float StartDelay = 3;
    private const string RewardVideo = "RewardVideo";

    private static readonly AdRegistry adapters = new(typeof(AdMgr));
    private static readonly PerApp<(bool HasStarted, int VideoAttempts, SceneObject? BannerRect, Camera? Camera)> state = new();
    private static readonly PerApp<Signal> videoRewarded = new(() => new());

    /// <summary>How often this run has tried to show a rewarded video.</summary>
    public static int RV_Counter { get => state.Value.VideoAttempts; set => state.Value.VideoAttempts = value; }

    /// <summary>The first banner area of the run, for an adapter that places its banner itself.</summary>
    public static SceneObject? BannerRect { get => state.Value.BannerRect; set => state.Value.BannerRect = value; }

    public static Camera? renderCam { get => state.Value.Camera; set => state.Value.Camera = value; }

    public static bool RVReady => adapters.IsReady(AdPropertyAttribute.MethodType.RewardVideoReady);

    /// <summary>Raised after a video's own reward has been paid.</summary>
    public static Signal VideoRewarded => videoRewarded.Value;

    public static void Init() => Timers.After(owner: null, StartDelay, () =>
    {
        state.Value.HasStarted = true;
        InitSDK();
        InitRV();
        InitInter();
    });

    public static void InitSDK() => RunAll(Operation.AdInit, "广告SDK初始化失败");

    public static void InitRV() => RunAll(Operation.RewardVideoInit, "广告RV初始化失败");

    public static void InitNative() => RunAll(Operation.NativeInit, "广告Native初始化失败");

    public static void InitFV() => LoadUnlessRemoved(Operation.FullscreenVideoInit, "广告FV初始化失败");

    public static void InitInter() => LoadUnlessRemoved(Operation.InterstitialInit, "广告插页初始化失败");

    public static void InitBanner() => LoadUnlessRemoved(Operation.BannerInit, "广告Banner初始化失败");

    public static void ShowFV() => ShowUnlessRemoved(Operation.FullscreenVideoShow, "广告FV展示失败");

    public static void ShowInter(string info)
    {
        if (ShowUnlessRemoved(Operation.InterstitialShow, "广告插页展示失败"))
        {
            GameAnalysisManager.SendEvent("gt_ad_show", Placement("Interstitial", info));
        }
    }

    public static void ShowBanner(string info)
    {
        if (ShowUnlessRemoved(Operation.BannerShow, "广告Banner展示失败"))
        {
            GameAnalysisManager.SendEvent("gt_ad_show", Placement("Banner", info));
        }
    }

    public static void HideBanner() => RunAll(Operation.BannerHide, "广告Banner隐藏失败");

    /// <summary>Shows a video, and runs <paramref name="callback"/> if the player watches it to its end.</summary>
    public static void ShowRV(Action? callback, string info)
    {
        GameAnalysisManager.SendEvent("gt_ad_button_click", Placement(RewardVideo, info));
        if (!RVReady)
        {
            MessagePanelScript.Tell(TextType.CheckMsg_AdUnReady);
            if (state.Value.HasStarted)
            {
                InitRV();
            }

            return;
        }

        foreach (var show in adapters.Calls(Operation.RewardVideoShow, "广告RV展示失败", () => Reward(callback, info)))
        {
            GameAnalysisManager.SendEvent("gt_ad_show", Placement(RewardVideo, info));
            SoundManager.StopBG();
            RV_Counter++;
            if (show())
            {
                return;
            }

            ReportVideoEnd(info, "failed");
        }
    }

    private static void Reward(Action? callback, string info)
    {
        ReportVideoEnd(info, "success");
        InterAdPanelScript.InstanceOrNull?.ResetAdTime();
        // What a video pays, and whatever it marks as paid, are saved as one step.
        Guard.Run(callback is null ? null : () => SaveHandler.InOneStep(callback));
        VideoRewarded.Invoke();
    }

    private static void ReportVideoEnd(string info, string result) =>
        GameAnalysisManager.SendEvent("gt_ad_show_end", new(Placement(RewardVideo, info)) { ["result"] = result });

    private static Dictionary<string, object> Placement(string type, string info) =>
        new() { ["ad_type"] = type, ["ad_position"] = info };

    private static void RunAll(Operation kind, string failure)
    {
        foreach (var call in adapters.Calls(kind, failure))
        {
            call();
        }
    }

    private static void LoadUnlessRemoved(Operation kind, string failure)
    {
        if (!StatsManager.IsRemovedAD())
        {
            RunAll(kind, failure);
        }
    }

    private static bool ShowUnlessRemoved(Operation kind, string failure) =>
        !StatsManager.IsRemovedAD() && adapters.Calls(kind, failure).Any(show => show());
}
