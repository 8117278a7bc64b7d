namespace Mewden.Game.Scenes;

/// <summary>Shows while today's sign-up can be made.</summary>
public sealed class RedDotSignUp : NotificationPoint
{
    protected override bool IsShow() => StatsManager.CanSignUp && !StatsManager.IsTodaySigned();
}
