/*
 * Chooses how a good is paid for and hands it over. GetItem reads the flags of the good and takes
 * it for free, counts one of several videos, or shows a single video that is limited by time or by
 * a daily ration. The video routes pass through ShowVideo, which runs the reward and then
 * refreshes the cell. Goods are handed over by Grant, while the removal of ads only changes
 * settings.
 */
namespace Mewden.Game.Hub;

// Paying for the good, and getting it.
public sealed partial class CommodityCell
{
    private const string TimedVideo = "商店视频获取道具(时间刷新)";
    private const string RationedVideo = "商店视频获取道具(5次限制)";

    public void GetItem()
    {
        if (IsTaken)
        {
            return;
        }

        // The order decides: a free good is given without a video, whatever its other flags say.
        if (info.isFree)
        {
            TakeTimed("商店免费获取道具");
        }
        else if (!info.isAdGet)
        {
            // A good that is neither free nor had for a single video costs nonePruchaseADTimes
            // videos.
            AdCountCommodity(info.isRemoveAd ? RemoveAdReward : CommodityReward);
        }
        else if (!IsRationed)
        {
            ShowVideo(TimedVideo, () => TakeTimed(TimedVideo));
        }
        else if (!StatsManager.HasFreeGetItemLeft)
        {
            MessagePanelScript.Tell(TextType.CheckMsg_EverydayFreeRunOut);
        }
        else
        {
            // The ration is used up in the callback, together with the grant, and not when the
            // video is asked for.
            ShowVideo(RationedVideo, () =>
            {
                Grant(RationedVideo);
                StatsManager.AddEverydayFreeGetItemCount();
            });
        }
    }

    /// <summary>
    /// Does nothing for a good that is not timed, so TakeTimed can call it without asking.
    /// </summary>
    public void SetCollectionTime()
    {
        if (IsTimed)
        {
            StatsManager.SetTimerItemCollected(info.commodityID, true);
        }
    }

    /// <summary>Shows one of the videos that the good costs. The last one pays, and starts the count again.</summary>
    public void AdCountCommodity(Action reward) => ShowVideo("商店看视频获取道具进度(无内购)", () =>
    {
        // With a price of 3 and 2 videos saved, this one makes 3, so the reward runs and 0 is
        // saved. A saved count already above the price pays as well.
        var count = StatsManager.GetCommodityAdCount(info.commodityID) + 1;
        if (count >= info.nonePruchaseADTimes)
        {
            reward();
            count = 0;
        }

        StatsManager.SetCommodityAdCount(info.commodityID, count);
    });

    public static void RemoveAdReward()
    {
        StatsManager.SetInterAdInterval(ShopPanelScript.PatronAdInterval);
        StatsManager.SetRemoveAD(true);
        GameAnalysisManager.SendEvent("gt_shop_remove_ad");
    }

    public void CommodityReward()
    {
        StatsManager.SetInterAdInterval(ShopPanelScript.PatronAdInterval);
        Grant("商店购买道具(内购)");
        GameAnalysisManager.SendEvent(
            "gt_shop_pruchase", new() { ["commodity_id"] = info.commodityID, ["count"] = info.ItemCount });
    }

    private void ShowVideo(string placement, Action reward) => AdvertismentManager.ShowRV(() =>
    {
        // The reward comes first, so that the cell is redrawn from the new counts and marks.
        reward();
        RefreshCell(isDue: false);
    }, placement);

    // The good and the mark that it was taken are one step of the save.
    private void TakeTimed(string position) => SaveHandler.InOneStep(() =>
    {
        Grant(position);
        SetCollectionTime();
        // The free route does not pass through ShowVideo, so the cell is refreshed here, after the
        // mark is set.
        RefreshCell(isDue: false);
    });

    private void Grant(string position) => StatsManager.AddItem(position, isShowGetItemPage: true, info.Line);
}
