namespace Mewden.Game.Scenes;

/// <summary>Marks a good of the shop that can be had now, for nothing or for one video.</summary>
public sealed class RedDotCommodityItem : NotificationPoint
{
    private const int TimedVideoCell = 1;

    public required ICommodityCard cell { get; init; }

    protected override bool IsShow() => cell switch
    {
        { IsFree: true } or { IsForOneVideo: true, Index: TimedVideoCell } =>
            !StatsManager.IsTimerItemCollected(cell.CommodityId),
        { IsForOneVideo: true } => StatsManager.HasFreeGetItemLeft,
        _ => false,
    };
}
