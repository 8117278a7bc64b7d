/*
 * Feeds the data check a puzzle level that breaks many rules at once and expects a complaint about
 * each. The YAML goes through `DataMistakes.With`, which returns the mistakes as text to be
 * searched for fragments.
 */
namespace Mewden.Game.Tests.Levels;

public class PuzzleRulesTests
{
    [Fact]
    public void TheDataCheckNamesEachMistakeOfAPuzzle()
    {
        // One pass must report them all, not stop at the first. `Echo`, for instance, names itself
        // as `talkNext`, which is the shortest possible circle of talk.
        const string Broken = """
            !PuzzleGameLevelInfo
            picture: levels/puzzle/Morning/picture
            sceneTemplate:
              children:
                CapAndSocks: { PuzzleGameSingleItem: }
                Bell: { PuzzleGameClickItem: { targets: Goes } }
                Twin: { objectName: Bell, PuzzleGameClickItem: }
                Goes: { PuzzleGameNormalItem: { InActiveObjs: Bell } }
                Comes: { PuzzleGameNormalItem: { ActiveObjs: Bell } }
                Echo: { PuzzleGameChatCell: { talkNext: Echo } }
            """;
        var mistakes = DataMistakes.With(Broken);

        string[] expected =
        [
            "no text \"Test.Cap\"", "marks 6 targets, and the scene has 1", "\"CapAndSocks\" must contain",
            "\"Goes\" must name \"Bell\"", "two Click items", "\"Bell\" must be hidden",
            "\"Comes\" must be the first", "round in a circle", "no solution says how the puzzle is solved",
        ];
        Assert.All(expected, words => Assert.Contains(words, mistakes));
    }
}
