/*
 * Plays the written solutions of the puzzles and checks how mistakes in them are reported. The
 * shipped solutions are played move by move, with the level left and entered again after each one.
 * Other tests put a wrong line into Morning's shipped file and expect the failing move with its
 * file, line and list index. The last two hand `DataMistakes.With` solutions that break its rules
 * on the form of a move and on the things it names.
 */
namespace Mewden.Game.Tests.Levels;

public class PuzzleSolutionTests
{
    public static TheoryData<string> Levels
    {
        get
        {
            // The level names are read while a player with an empty `Start` is alive, and copied
            // into the result before that player is disposed.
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
            // The snapshot must be taken before leaving. The difference is then formed both ways,
            // so that a thing that vanished on the return shows up as well as one that appeared.
            var left = player.Scenery;
            player.LeaveAndComeBack();
            var differences = left.Except(player.Scenery).Concat(player.Scenery.Except(left)).ToList();
            Assert.True(differences is [], $"After \"{move.Description}\" these differ: {string.Join(", ", differences)}");
        }

        // Stepping out after each move must not cost progress either: the level still ends with
        // full stars, and with one tick for each move that has a target.
        Assert.Equal(LevelTitleInfo.MaxStars, LevelTitleInfo.currentLevel.heighestStar);
        Assert.Equal(moves.Count(move => move.Target is not null), player.FindAll("Cell/Tick").Count());
    }

    /// <summary>
    /// The two cases fail differently. Without the tap on the wardrobe, the cap cannot be reached
    /// at all. With the lunch collected before the glasses are dragged, the move can be made but
    /// collects nothing. The numbers 32 and 35 are lines of Morning's shipped file, so they shift
    /// when lines are added above them.
    /// </summary>
    [Theory]
    [InlineData("tap Wardrobe, collect Cap", "collect Cap",
        ":32: solution[1]: in Morning, \"collect Cap\" could not be made: Cannot reach \"Picture/Cap\"")]
    [InlineData("drag Glasses to Sees, collect Lunch", "collect Lunch, drag Glasses to Sees",
        ":35: solution[4]: in Morning, \"collect Lunch\" did not collect it")]
    public void TheCheckPlaysEachSolutionAndNamesTheMoveThatFails(string written, string planted, string expected)
    {
        var mistake = Assert.Single(SolutionPlay.Run(Morning(written, planted), ["Morning"]));

        Assert.StartsWith($"data/{MorningFile}{expected}", $"{mistake}");
    }

    [Fact]
    public void AScriptedPlayerWhoCannotMakeAMoveSaysWhichAndWhereItIsWritten()
    {
        using var player = new Player(Morning("tap Wardrobe, collect Cap", "collect Cap"));
        player.FinishTutorials();
        player.EnterLevel("Morning");

        var failed = Assert.Throws<PlayException>(player.FinishLevel);

        Assert.StartsWith($"data/{MorningFile}:32: solution[1]: \"collect Cap\" could not be made: Cannot reach", failed.Message);
    }

    private const string MorningFile = "levels/puzzle/Morning/Morning.yaml";

    /// <summary>The shipped game with one line of Morning's file written otherwise.</summary>
    private static PlayerOptions Morning(string written, string planted)
    {
        var text = File.ReadAllText(Path.Combine(Content.FindRoot(), "data", MorningFile));
        // Without this guard, a changed solution file would make the replacement do nothing, and
        // the test would play an unbroken level.
        Assert.Contains(written, text);
        return PlayerOptions.WithFile(MorningFile, text.Replace(written, planted));
    }

    [Fact]
    public void TheDataCheckNamesEachLineOfASolutionThatIsNoMove()
    {
        var mistakes = DataMistakes.With("""
            !PuzzleSolution
            level: Morning
            lines:
              - tapp Alarm
              - tap Alarm 0
              - drag Glasses Sees
              - shake Ball
              - tilt sideways
              - collect Crayon,, collect Cap
            """);

        string[] expected =
        [
            "Test.yaml:4: lines[0]: \"tapp Alarm\" is not a move: a move begins with collect, tap,",
            "Test.yaml:5: lines[1]: \"tap Alarm 0\" is not a move: write it as \"tap Thing\", or \"tap Thing 3\"",
            "Test.yaml:6: lines[2]: \"drag Glasses Sees\" is not a move: write it as \"drag Thing to Mark\"",
            "Test.yaml:7: lines[3]: \"shake Ball\" is not a move: write it as \"shake\", alone",
            "Test.yaml:8: lines[4]: \"tilt sideways\" is not a move: write it as \"tilt\" and one of left, right, up, down",
            "Test.yaml:9: lines[5]: \"\" is not a move",
        ];
        Assert.All(expected, words => Assert.Contains(words, mistakes));
    }

    [Fact]
    public void TheDataCheckHoldsASolutionToThePicturesThingsAndTargets()
    {
        var mistakes = DataMistakes.With("""
            !PuzzleSolution
            level: Morning
            lines:
              - collect Crayon, tap Wardrobe, collect Cap, tap Alarm 3, collect Homework, tap Washing 3, collect Socks
              - drag Glasses to Seez, collect Lunch
              - tap Lotus then collect Wardrobe, shake, collect Crayon
            """);

        string[] expected =
        [
            "Test.yaml:5: lines[1]: \"drag Glasses to Seez\" names \"Seez\", which the picture of Morning does not have",
            "Test.yaml:6: lines[2]: \"tap Lotus then collect Wardrobe\" names \"Lotus\"",
            "Test.yaml:6: lines[2]: \"tap Lotus then collect Wardrobe\" collects what is not a target of Morning",
            "Test.yaml:1: the solution of Morning must have its name, not \"Test\"",
            "Test.yaml:1: the solution never collects \"Ball\"", "Test.yaml:1: the solution collects \"Crayon\" 2 times",
        ];
        Assert.All(expected, words => Assert.Contains(words, mistakes));
        // Each mistake takes one line, so an equal count proves that nothing beyond the six was
        // reported, such as a complaint about a correct move.
        Assert.Equal(expected.Length, mistakes.Split('\n').Length);
    }
}
