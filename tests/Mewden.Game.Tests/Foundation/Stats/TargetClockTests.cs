/*
 * Checks the countdown and the score of the target finding game. The constructor subscribes to the
 * time-up event before it publishes the start, so each test begins with a running game and a count
 * of zero. Tests then publish events or call StatsManager, let the player's clock run, and compare
 * timeUps with the remaining time.
 */
namespace Mewden.Game.Tests.Foundation;

public sealed class TargetClockTests : IDisposable
{
    private readonly Player player = new(new PlayerOptions { Start = SaveHandler.Initialize });
    private int timeUps;

    public TargetClockTests()
    {
        Bus.Subscribe(EventType.TargetFindingGameTimeUp, _ => timeUps++);
        Bus.Publish(EventType.TargetFindingGameStart);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void TimeRunsOutOnceAndAgainAfterARevival()
    {
        // The game starts with 90 seconds and 30 are added, so lasting 124.9 seconds also needs
        // the time gained by the group find.
        Bus.Publish(EventType.TargetFindingGameGroupFind);
        StatsManager.OnTargetFindingGameAddTime(30);
        player.Wait(124.9f);
        Assert.Equal(0, timeUps);
        // Waits well past the end, so that a time-up event repeated at zero would be counted.
        player.Wait(5);
        Assert.Equal((1, 0f), (timeUps, StatsManager.TargetFindingGameRemainTime));

        StatsManager.OnTargetFindingGameRevival();
        player.Wait(39.9f);
        Assert.Equal(1, timeUps);
        player.Wait(5);
        Assert.Equal(2, timeUps);
    }

    [Fact]
    public void AGameLeftWhileSuspendedNeitherEndsNorFreezesTheNext()
    {
        StatsManager.TargetFindingGameTimerSuspend = true;
        player.Wait(5);
        Assert.Equal(90, StatsManager.TargetFindingGameRemainTime);
        // The game is left with the suspend flag still set. The next start must clear it, or 90
        // seconds would remain after the 10-second wait instead of 80.
        Bus.Publish(EventType.StartEnterScene);
        player.Wait(1);

        Bus.Publish(EventType.TargetFindingGameStart);
        player.Wait(10);

        Assert.Equal(0, timeUps);
        Assert.Equal(80, StatsManager.TargetFindingGameRemainTime, 0.05);
    }

    [Fact]
    public void TheBestScoreFollowsTheRunningOne()
    {
        var find = new EventMessage(EventType.TargetFindingGameItemFind) { passingInt = 30 };
        Bus.Publish(find);
        Bus.Publish(find);
        // The first game scores 30 + 30 = 60. A new start resets the running score, so one more
        // find gives 30 while the best stays at 60.
        Bus.Publish(EventType.TargetFindingGameStart);
        Bus.Publish(find);

        Assert.Equal((30, 60), (StatsManager.CurrentTargetFindingScore, StatsManager.TargetFindingHighScore));
    }
}
