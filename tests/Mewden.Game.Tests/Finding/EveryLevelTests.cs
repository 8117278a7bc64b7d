/*
 * Plays each level that has title data from start to three stars, as its own test case. The names
 * come from the data, so a new title is covered without a change here.
 */
namespace Mewden.Game.Tests.Finding;

public class EveryLevelTests
{
    public static TheoryData<string> Levels
    {
        get
        {
            // Opened only so that the titles can be listed, and closed before any case runs.
            using var reader = new Player(new PlayerOptions { Start = () => { } });
            return [.. Assets.NamesOf<LevelTitleInfo>()];
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void CanBePlayedToThreeStars(string name)
    {
        using var player = new Player();
        player.FinishTutorials();
        player.UnlockEverything();
        StatsManager.SetShowReview();

        // Its button stands over a corner of the picture.
        player.Give(ItemType.GoldenKey, 1);
        var level = player.EnterLevel(name);

        player.FinishLevel();

        Assert.True(level.Index >= 0, "It is in no list.");
        Assert.Equal(LevelTitleInfo.MaxStars, level.heighestStar);
        // A hammer level must leave exactly one hammer, and another level none.
        Assert.Equal(level.isHammerLevel ? 1u : 0, player.Owns(ItemType.Hammer));
        Assert.DoesNotContain("ErrorSound", player.Sounds.Heard);
    }
}
