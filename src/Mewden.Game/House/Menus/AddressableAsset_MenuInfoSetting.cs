namespace Mewden.Game.House;

/// <summary>Loads the menus' settings, and on a new game day starts all that is daily afresh.</summary>
public sealed class AddressableAsset_MenuInfoSetting : SettingLoader<MenuInfoSetting>
{
    protected override void OnInstalled(MenuInfoSetting setting)
    {
        KeepWhileLoaded(AdvertismentManager.VideoRewarded.Add(CountVideo));

        // A day is marked as begun in the same step as all that begins with it.
        SaveHandler.InOneStep(() =>
        {
            if (StatsManager.ClaimDailyReset())
            {
                BeginDay(setting);
            }
        });
    }

    private static void BeginDay(MenuInfoSetting setting)
    {
        setting.edMissionInfo.ResetMissionStatus();
        setting.everydayGiftInfo.ResetGiftStatus();
        StatsManager.SetEverydayFreeGetItemCount(0);
        StatsManager.SetFixDebrisCount(0);
        StatsManager.SetDoubleItemRemainCount(StatsManager.DoublingsPerDay);
        StatsManager.SetTodaySigned(false);

        // Once the calendar is full, coming back counts as signing up. Otherwise no day's missions could ever all be done again.
        if (!StatsManager.CanSignUp)
        {
            EdMissionType.SignUp.Advance();
        }
    }

    private static void CountVideo()
    {
        EdMissionType.SeeAdTwice.Advance();
        MWAchievementType.SeeAd.Advance();
    }
}
