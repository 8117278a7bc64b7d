using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The change of day, and the waits that are counted by the wall clock.
public static partial class StatsManager
{
    /// <summary>Hours between two free reward levels.</summary>
    public const float CountingTime = 12;

    private const int FirstHourOfDay = 4;

    private static readonly PerApp<(DateTime Date, bool IsNew)> startDay = new();

    /// <summary>When the player was last seen.</summary>
    public static DateTime LoginDate => GetSystemData(LOGIN_TITLE, DateTime.MinValue);

    /// <summary>Whether this run began a new game day. It keeps its value for the run.</summary>
    public static bool IsDateTimeUpdated => startDay.Value.IsNew;

    public static DateTime lastUnlockLevelTime => RewardLevelWait.Get();

    public static bool CanUnlockNow => (Time.Now - lastUnlockLevelTime).TotalHours >= CountingTime;

    public static DateTime lastTurntableTime => LastSpin.Get();

    public static bool CanTurntable => (Time.Now - lastTurntableTime).TotalDays >= 1;

    private static Saved<DateTime> LastResetDay => new(LAST_RESET_DAY_TITLE);

    private static Saved<DateTime> RewardLevelWait => new(UNLOCK_LEVEL_COUNT_TITLE);

    private static Saved<DateTime> LastSpin => new(LAST_TURNTABLE_COUNT_TITLE);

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
        var isDue = IsDateTimeUpdated && LastResetDay.Get() != startDay.Value.Date;
        LastResetDay.Set(startDay.Value.Date);
        return isDue;
    }

    public static void ReCountTime() => RewardLevelWait.Set(Time.Now);

    public static void ReCountTurntableTime() => LastSpin.Set(Time.Now);

    public static bool IsCoolDownReady(string type, float coolDownLength) =>
        (Time.Now - GetNotificationLastHintTime(type)).TotalSeconds >= coolDownLength;

    public static DateTime GetNotificationLastHintTime(string type) => LastHint(type).Get();

    public static void SetNotificationLastHintTime(string type) => LastHint(type).Set(Time.Now);

    // A run that lasts past the turn of the day is "last seen" on the new one, so the last reset is the better witness.
    private static void CheckForNewDay()
    {
        var today = DateTime.SpecifyKind(Time.Now.AddHours(-FirstHourOfDay).Date, DateTimeKind.Unspecified);
        var lastReset = LastResetDay.Get();
        startDay.Value = (today, lastReset == DateTime.MinValue ? CheckDateTime() : lastReset != today);
    }

    private static Saved<DateTime> LastHint(string type) => new($"{NOTIFICATION_LAST_HINT_TIME_TITLE}{type}");
}
