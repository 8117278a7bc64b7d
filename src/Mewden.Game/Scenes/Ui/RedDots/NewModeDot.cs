namespace Mewden.Game.Scenes;

/// <summary>Marks a mode that has opened until its tutorial has been played.</summary>
public abstract class NewModeDot(GamePlayType mode, TutorialType tutorial) : NotificationPoint
{
    protected override bool IsShow() => !StatsManager.IsTutorialFinished(tutorial)
        && GameSetting.Main.unlockGamePlayTable.GetGamePlayInfo(mode)?.IsGamePlayUnlocked() == true;
}
