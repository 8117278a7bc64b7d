namespace Mewden.Game.Scenes;

/// <summary>Sends a player with stars to spend to the house.</summary>
public sealed class RedDotGoMewden : NotificationPoint
{
    public override float ReshowCoolDown => ReminderSeconds;

    protected override bool IsShow() => StatsManager.GetItemCount(ItemType.Star) > 0;
}
