namespace Mewden.Game.Scenes;

/// <summary>Marks a cat that was never looked at, or debris enough to make one.</summary>
public sealed class RedDotBackpackCatCell : NotificationPoint
{
    public required MewdenBackpackCatCell cell { get; init; }

    protected override bool IsShow() => cell.isDebris ? cell.info.CanSynthetize : !StatsManager.IsSeeCatDetails(cell.info.CatID);
}
