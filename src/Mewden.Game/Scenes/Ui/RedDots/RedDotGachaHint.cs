namespace Mewden.Game.Scenes;

/// <summary>Shows while there are stars, or free gifts left today, to draw with.</summary>
public sealed class RedDotGachaHint : NotificationPoint
{
    public override float ReshowCoolDown => ReminderSeconds;

    protected override bool IsShow() =>
        StatsManager.HasFreeGetItemLeft || StatsManager.GetItemCount(ItemType.Star) > 0;
}
