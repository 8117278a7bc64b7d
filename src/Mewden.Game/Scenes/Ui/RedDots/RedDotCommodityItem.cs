namespace Mewden.Game.Scenes;

/// <summary>Marks a good of the shop that can be had now, for nothing or for one video.</summary>
public sealed class RedDotCommodityItem : NotificationPoint
{
    public required CommodityCell cell { get; init; }

    protected override bool IsShow() => cell switch
    {
        { info.isFree: true } or { info.isAdGet: true, index: ShoppingSetting.TimedHairIndex } =>
            !StatsManager.IsTimerItemCollected(cell.info.commodityID),
        { info.isAdGet: true } => StatsManager.HasFreeGetItemLeft,
        _ => false,
    };
}
