namespace Mewden.Game.Scenes;

/// <summary>Shows while a mission's reward waits.</summary>
public sealed class RedDotEverydayMission : NotificationPoint
{
    protected override bool IsShow() =>
        MenuInfoSetting.Instance.edMissionInfo.EdMissionInfos.Any(static mission => mission.IsReady);
}
