namespace Mewden.Game.House;

/// <summary>The short way to a mission or an achievement: <c>EdMissionType.SignUp.Advance()</c>.</summary>
public static class Goals
{
    extension(EdMissionType type)
    {
        public EdMissionInfo Mission => MenuInfoSetting.Instance.edMissionInfo.GetEdMission(type)!;

        /// <summary>Adds to today's progress, saved at once.</summary>
        public void Advance(int count = 1) => type.Mission.AddMissionProgress(count, isSaveImmediately: true);
    }

    extension(MWAchievementType type)
    {
        public MWAchievementInfo Achievement => MenuInfoSetting.Instance.mwAchievementInfo.GetAchievementInfo(type)!;

        /// <summary>Adds to the counter, saved at once.</summary>
        public void Advance(int count = 1) => type.Achievement.AddAchievementProgress(count, SaveImmediately: true);
    }
}
