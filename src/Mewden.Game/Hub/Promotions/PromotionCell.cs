namespace Mewden.Game.Hub;

/// <summary>The banner of a promotion in the shop, where its videos are watched. It leaves once the offer is obtained.</summary>
public abstract class PromotionCell : Component
{
    public required CellEffect btnAction { get; init; }

    public required Text texAdTimes { get; init; }

    public PromotionInfo info { get; private set; } = null!;

    public abstract PromotionType type { get; }

    public void SetCell(PromotionInfo info)
    {
        this.info = info;
        btnAction.clickedAction = ClickPromotion;
        RefreshCell();
    }

    public void RefreshCell()
    {
        texAdTimes.Value = $"{StatsManager.GetPromotionAdCount(type)}/{info.nonePruchaseADTimes}";
        Owner.SetActive(!info.IsObtained);
    }

    public abstract void ClickPromotion();

    public virtual void BeCollected() => StatsManager.SetPromotionItem(type);

    /// <summary>Shows one of the videos that the offer costs. The last one pays.</summary>
    public void AdCountPromotion(Action reward)
    {
        if (!info.IsObtained)
        {
            AdvertismentManager.ShowRV(() => CountVideo(reward), "商店看视频获取道具进度");
        }
    }

    private void CountVideo(Action reward)
    {
        var count = Math.Min(StatsManager.GetPromotionAdCount(type) + 1, info.nonePruchaseADTimes);
        if (count == info.nonePruchaseADTimes)
        {
            reward();
        }

        StatsManager.SetPromotionAdCount(type, count);
        RefreshCell();
    }
}
