using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The change of day, and the waits that are counted by the wall clock.
public static partial class StatsManager
{
    /// <summary>Hours between two free reward levels.</summary>
    public const float CountingTime = 12;

    private const int FirstHourOfDay = 4;
    private const int RememberedResets = 60;

    private static readonly PerApp<(DateTime Date, bool IsNew)> startDay = new();

    /// <summary>When the player was last seen.</summary>
    public static DateTime LoginDate => GetSystemData(LOGIN_TITLE, DateTime.MinValue);

    /// <summary>Whether this run began a new game day. It keeps its value for the run.</summary>
    public static bool IsDateTimeUpdated => startDay.Value.IsNew;

    public static DateTime lastUnlockLevelTime => RewardLevelWait.Get();

    public static bool CanUnlockNow => (Time.Now - lastUnlockLevelTime).TotalHours >= CountingTime;

    public static DateTime lastTurntableTime => LastSpin.Get();

    public static bool CanTurntable => (Time.Now - lastTurntableTime).TotalDays >= 1;

    /// <summary>Whether a video has paid for a spin of the wheel that is not yet used.</summary>
    public static bool IsTurntableBought => BoughtSpin.Get();

    /// <summary>The game days that have had their reset, in the order they had it.</summary>
    private static Saved<DateTime[]> ResetDays => new(RESET_DAYS_TITLE, []);

    private static Saved<DateTime> RewardLevelWait => new(UNLOCK_LEVEL_COUNT_TITLE);

    private static Saved<DateTime> LastSpin => new(LAST_TURNTABLE_COUNT_TITLE);

    private static Saved<bool> BoughtSpin => new(TURNTABLE_BOUGHT_TITLE);

    /// <summary>Whether a game day has begun since the player was last seen.</summary>
    public static bool CheckDateTime()
    {
        var (last, now) = (LoginDate, Time.Now);
        return (now - last).TotalDays >= 1
            || (now.Hour >= FirstHourOfDay && (last.DayOfYear != now.DayOfYear || last.Hour < FirstHourOfDay));
    }

    /// <summary>True once for each new game day, to the caller who then resets all that is daily.</summary>
    public static bool ClaimDailyReset()
    {
        var (today, days) = (startDay.Value.Date, ResetDays.Get());
        if (days.Contains(today))
        {
            return false;
        }

        ResetDays.Set([.. days.Append(today).TakeLast(RememberedResets)]);
        return IsDateTimeUpdated;
    }

    public static void ReCountTime() => RewardLevelWait.Set(Time.Now);

    public static void ReCountTurntableTime() => LastSpin.Set(Time.Now);

    public static void SetTurntableBought(bool isBought) => BoughtSpin.Set(isBought);

    public static bool IsCoolDownReady(string type, float coolDownLength) =>
        (Time.Now - GetNotificationLastHintTime(type)).TotalSeconds >= coolDownLength;

    public static DateTime GetNotificationLastHintTime(string type) => LastHint(type).Get();

    public static void SetNotificationLastHintTime(string type) => LastHint(type).Set(Time.Now);

    // A run that lasts past the turn of the day is "last seen" on the new one, so the resets are the better witness.
    // With one reset to a day, a clock set back pays nothing twice, and one that ran ahead blocks no day in between.
    private static void CheckForNewDay()
    {
        var today = DateTime.SpecifyKind(Time.Now.AddHours(-FirstHourOfDay).Date, DateTimeKind.Unspecified);
        var days = ResetDays.Get();
        startDay.Value = (today, days is [] ? CheckDateTime() : !days.Contains(today));
    }

    private static Saved<DateTime> LastHint(string type) => new($"{NOTIFICATION_LAST_HINT_TIME_TITLE}{type}");
}
