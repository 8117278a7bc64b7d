/*
 * Checks the ranking on the home page of the target-finding game: how the rivals' scores develop
 * over time, and which place a best score earns the player. Both tests read the rows through
 * `Contestant.Ranking`.
 */
namespace Mewden.Game.Tests.Levels;

public class RankingTests
{
    [Fact]
    public void RivalsAreMadeOnceAndOnlyEverImprove()
    {
        using var player = Contestant.AtHome();
        // The last row is the player's own, so the range leaves the nine rivals.
        var before = player.Ranking[..^1];
        Assert.Equal(9, before.DistinctBy(row => row.Name).Count());

        player.Restart(TimeSpan.FromHours(1));
        player.EnterScene(Contestant.Home);

        var after = player.Ranking[..^1];
        Assert.Equal(after.OrderByDescending(row => row.Score), after);
        Assert.All(after, row => Assert.True(row.Score >= before.Single(old => old.Name == row.Name).Score));
        Assert.True(after.Sum(row => row.Score) > before.Sum(row => row.Score));
    }

    [Theory]
    [InlineData(29_999, "999+", 10)]
    [InlineData(30_000, "999", 10)]
    [InlineData(119_999, "10", 10)]
    [InlineData(120_000, "9", 9)]
    [InlineData(190_000, "2", 9)]
    public void ThePlayerIsRankedAmongTheRivalsOrBelowThem(int best, string rank, int rows)
    {
        using var player = Contestant.AtHome(() =>
        {
            // Rivals who have left the game no longer improve.
            for (var row = 1; row <= 9; row++)
            {
                // The rivals score 200,000 down to 120,000 in steps of 10,000. A tie goes to the
                // player: 120,000 equals the ninth rival and takes rank 9, and 190,000 takes rank
                // 2. The list then has nine rows, the weakest rival having dropped out. With
                // 119,999 the player is tenth, below all nine.
                StatsManager.SetNpcScore(row, new NpcInfo($"gone {row}", 210_000 - (row * 10_000)), true);
            }

            Bus.Publish(new EventMessage(EventType.TargetFindingGameItemFind) { passingInt = best });
        });

        Assert.Equal((rank, "我", best), player.Ranking.Single(row => row.Name == "我"));
        Assert.Equal(rows, player.Ranking.Count);
    }
}
