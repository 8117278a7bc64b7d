namespace Mewden.Game.Scenes;

/// <summary>Shows while the player has hammers enough for the golden eggs.</summary>
public sealed class RedDotGoldenEgg : NotificationPoint
{
    protected override bool IsShow() => StatsManager.GetItemCount(ItemType.Hammer) >= StatsManager.MaxHammerCount;
}
