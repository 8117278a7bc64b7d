namespace Mewden.Game.House;

/// <summary>Loads the menus' settings, and on a new game day starts all that is daily afresh.</summary>
public sealed class AddressableAsset_MenuInfoSetting : SettingLoader<MenuInfoSetting>
{
    protected override void OnInstalled(MenuInfoSetting setting)
    {
        KeepWhileLoaded(AdvertismentManager.VideoRewarded.Add(CountVideo));
        if (StatsManager.ClaimDailyReset())
        {
            setting.edMissionInfo.ResetMissionStatus();
            setting.everydayGiftInfo.ResetGiftStatus();
            StatsManager.SetEverydayFreeGetItemCount(0);
            StatsManager.SetFixDebrisCount(0);
            StatsManager.SetDoubleItemRemainCount(StatsManager.DoublingsPerDay);
            StatsManager.SetTodaySigned(false);
        }
    }

    private static void CountVideo()
    {
        EdMissionType.SeeAdTwice.Advance();
        MWAchievementType.SeeAd.Advance();
    }
}
