namespace Mewden.Game.Tests.Levels;

public class PuzzleSolutionTests
{
    public static TheoryData<string> Levels
    {
        get
        {
            using var reader = new Player(new PlayerOptions { Start = () => { } });
            return [.. PuzzleSolutions.Puzzles];
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void APuzzleComesBackAsItWasLeftAfterEveryMove(string level)
    {
        using var player = Puzzler.In(level);
        var moves = PuzzleSolutions.Of(level);

        foreach (var move in moves)
        {
            move.Make(player);
            var left = player.Scenery;
            player.LeaveAndComeBack();
            var differences = left.Except(player.Scenery).Concat(player.Scenery.Except(left)).ToList();
            Assert.True(differences is [], $"After \"{move.Description}\" these differ: {string.Join(", ", differences)}");
        }

        Assert.Equal(LevelTitleInfo.MaxStars, LevelTitleInfo.currentLevel.heighestStar);
        Assert.Equal(moves.Count(move => move.Target is not null), player.FindAll("Cell/Tick").Count());
    }
}
