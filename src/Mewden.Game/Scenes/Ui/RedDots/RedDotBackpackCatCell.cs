namespace Mewden.Game.Scenes;

/// <summary>Marks a cat that was never looked at, or debris enough to make one.</summary>
public sealed class RedDotBackpackCatCell : NotificationPoint
{
    public required ICatCard cell { get; init; }

    protected override bool IsShow() => cell.isDebris
        ? StatsManager.GetDebrisCount(cell.CatId) >= cell.SynthetizeCount
        : !StatsManager.IsSeeCatDetails(cell.CatId);
}
