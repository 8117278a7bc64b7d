namespace Mewden.Game.Scenes;

/// <summary>Shows while the lucky wheel has a free spin.</summary>
public sealed class RedDotTurntable : NotificationPoint
{
    private const float TwoHours = 7200;

    public override float ReshowCoolDown => TwoHours;

    protected override bool IsShow() => StatsManager.CanTurntable;
}
