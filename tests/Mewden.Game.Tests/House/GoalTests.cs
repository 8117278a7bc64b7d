/*
 * Drives missions, step-by-step achievements and timed gifts in a running game that a Player
 * holds, with a new Player for each test case. The constructor waits for the start before a test
 * touches the statistics or the gift settings. Progress comes from Advance and rewards from direct
 * calls to Collected, so no panel takes part.
 */
namespace Mewden.Game.Tests.House;

public sealed class GoalTests : IDisposable
{
    private readonly Player player = new();

    public GoalTests() => player.WaitForStart();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachMissionPaysOnceAndTheLastWaitsForAllTheOthers()
    {
        foreach (var type in Enum.GetValues<EdMissionType>().Except([EdMissionType.FinishAll]))
        {
            // Checked before each type is advanced, so even on the last pass, with one mission
            // still open, FinishAll must not count as finished.
            Assert.False(EdMissionType.FinishAll.Mission.IsFinished());
            // Collecting with no progress must pay nothing. Advance(99) then overshoots the
            // target, which the progress check expects to be capped at TotalProgress, and of the
            // two later calls one may pay.
            type.Mission.Collected();
            type.Advance(99);
            type.Mission.Collected();
            type.Mission.Collected();
            Assert.Equal(type.Mission.TotalProgress, type.Mission.GetMissionProgress());
        }

        Assert.True(EdMissionType.FinishAll.Mission.IsFinished());
        Assert.Equal(9, player.Events.Count(reported => reported.Event == "get_item"));
    }

    [Fact]
    public void AnAchievementIsCollectedStepByStepAndRemembersWhenItWasCompleted()
    {
        const MWAchievementType type = MWAchievementType.SignUpCount;
        var achievement = type.Achievement;
        // Three sign-ups cover two steps, so the third call pays nothing. Four more make seven,
        // which covers one last step, and collecting that step is what sets the finishing time.
        type.Advance(3);
        Assert.Equal([true, true, false], [achievement.Collected(), achievement.Collected(), achievement.Collected()]);
        Assert.Equal(DateTime.MinValue, StatsManager.GetAchievementFinishedTime(type));

        type.Advance(4);

        Assert.Equal([true, false], [achievement.Collected(), achievement.Collected()]);
        Assert.Equal(7, achievement.GetCurrentAchievementProgressInfo().progress);
        Assert.Equal(Time.Now, StatsManager.GetAchievementFinishedTime(type));
    }

    [Theory]
    [InlineData(6.9, null, EverydayGiftType.GiftMorning)]
    [InlineData(11, null, EverydayGiftType.GiftNoon)]
    [InlineData(12, EverydayGiftType.GiftNoon, EverydayGiftType.GiftEvening)]
    [InlineData(22.9, EverydayGiftType.GiftEvening, null)]
    public void GiftsKeepTheirHours(double hour, EverydayGiftType? current, EverydayGiftType? next)
    {
        // The extra second puts the time just past a full hour: 11 becomes 11:00:01, when the
        // morning gift is over and noon is still to come, while 12:00:01 already lies within noon.
        player.Clock.Now = Time.Now.Date.AddHours(hour).AddSeconds(1);
        var gifts = MenuInfoSetting.Instance.everydayGiftInfo;

        Assert.Equal((current, next), (gifts.GetCurrentGiftInfo()?.type, gifts.GetNextGiftInfo()?.type));
    }
}
