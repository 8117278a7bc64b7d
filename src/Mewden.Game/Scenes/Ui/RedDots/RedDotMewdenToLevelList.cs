namespace Mewden.Game.Scenes;

/// <summary>Sends a player with no stars to the levels.</summary>
public sealed class RedDotMewdenToLevelList : NotificationPoint
{
    public override float ReshowCoolDown => ReminderSeconds;

    protected override bool IsShow() => StatsManager.GetItemCount(ItemType.Star) == 0;
}
