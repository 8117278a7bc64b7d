namespace Mewden.Game.Scenes;

/// <summary>Shows while an achievement's reward waits.</summary>
public sealed class RedDotAchievement : NotificationPoint
{
    protected override bool IsShow() =>
        MenuInfoSetting.Instance.mwAchievementInfo.MWAchievementInfos.Any(static achievement => achievement.IsReady);
}
