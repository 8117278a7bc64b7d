namespace Mewden.Game.Scenes;

/// <summary>Repeats the dot of the backpack's first card.</summary>
public sealed class RedDotBackpack : NotificationPoint
{
    public override float ReshowCoolDown => ReminderSeconds;

    protected override bool IsShow() => GetDependenceIsReady<RedDotBackpackCatCell>();
}
