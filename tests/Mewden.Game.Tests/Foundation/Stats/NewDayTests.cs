/*
 * Checks that daily limits and rewards start afresh when a run begins on a later game day, with
 * the day turning at 04:00 and not at midnight. The tests use up the daily state, move the clock
 * through a restart, and compare the whole set of daily values at once. WaitForStart comes before
 * each reading or change of that state.
 */
namespace Mewden.Game.Tests.Foundation;

public class NewDayTests
{
    private static readonly DateTime midnight = new(2025, 3, 10);

    /// <summary>
    /// Hours count from one midnight, so 26 is 02:00 and 29 is 05:00 on the next date. From 23 to
    /// 26 the date changes but not the game day; from 3 to 5 the reverse holds. Hour 50 is 02:00
    /// again, but a four o'clock has passed since 20.
    /// </summary>
    [Theory]
    [InlineData(23, 26, false)]
    [InlineData(23, 29, true)]
    [InlineData(3, 5, true)]
    [InlineData(5, 23, false)]
    [InlineData(20, 50, true)]
    public void AGameDayBeginsAtFour(int lastSeenHour, int startHour, bool isNewDay)
    {
        using var player = new Player(new PlayerOptions { Now = midnight.AddHours(lastSeenHour) });
        UseUpTheDay(player);

        player.Restart(TimeSpan.FromHours(startHour - lastSeenHour));
        player.WaitForStart();

        Assert.Equal(isNewDay, StatsManager.CheckDateTime());
        AssertDayIsFresh(isNewDay);
    }

    [Fact]
    public void ARunThatCrossesFourDoesNotCostTheNewDayItsReset()
    {
        using var player = new Player(new PlayerOptions { Now = midnight.AddHours(3.5) });
        UseUpTheDay(player);
        // Moves the clock from 03:30 to about 04:30 within one run. The wait that follows gives
        // LoginDate time to be renewed after four, and the next start must still grant the reset.
        player.PutAside(TimeSpan.FromHours(1));
        player.Wait(1.1f);

        player.Restart();
        player.WaitForStart();
        AssertDayIsFresh(true);

        // The same day is used up again, so a second restart must not grant another reset.
        UseUpTheDay(player);
        player.Restart();
        player.WaitForStart();
        AssertDayIsFresh(false);
    }

    /// <summary>
    /// Moves each daily value away from its fresh state; a value left untouched would make the
    /// check for a used day fail.
    /// </summary>
    private static void UseUpTheDay(Player player)
    {
        player.WaitForStart();
        EdMissionType.SignUp.Advance();
        StatsManager.SetTodaySigned(true);
        StatsManager.SetEverydayGiftIsCollected(EverydayGiftType.GiftNoon, true);
        StatsManager.AddEverydayFreeGetItemCount();
        StatsManager.AddFixDebrisCount();
        StatsManager.SetDoubleItemRemainCount(0);
    }

    /// <summary>
    /// Each entry is true on a fresh day, so one expected value serves both cases and a partial
    /// reset fails either way.
    /// </summary>
    private static void AssertDayIsFresh(bool expected)
    {
        bool[] isFresh =
        [
            StatsManager.IsDateTimeUpdated,
            !EdMissionType.SignUp.Mission.IsFinished(),
            !StatsManager.IsTodaySigned(),
            !StatsManager.GetEverydayGiftIsCollected(EverydayGiftType.GiftNoon),
            StatsManager.GetEverydayFreeGetItemCount() == 0,
            StatsManager.GetFixDebrisCount() == 0,
            StatsManager.GetDoubleItemRemainCount() == 5,
        ];
        Assert.All(isFresh, actual => Assert.Equal(expected, actual));
    }
}
