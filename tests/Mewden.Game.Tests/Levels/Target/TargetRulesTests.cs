/*
 * Hands the data check a broken setting and a broken list of rivals in one text, and expects
 * fragments of the complaints about both.
 */
namespace Mewden.Game.Tests.Levels;

public class TargetRulesTests
{
    [Fact]
    public void TheDataCheckNamesEachMistakeOfTheGameAndItsRivals()
    {
        // Both kinds take in the same folder, which gives the pictures named twice, and the first
        // also repeats its tag. The second rival has a valid strength, so only the 0 is at fault.
        const string Broken = """
            !TargetFindingGameSetting
            name: Broken
            GameItemCount: 0
            GridSize: 20
            Spacing: 4
            kinds:
              - [levels/target/pictures/tree/*, [tag.tree, tag.tree]]
              - [levels/target/pictures/tree/*, tag.tree]
            ---
            !FakeRankInfo
            name: FewRivals
            npcInfos:
              - [小桃子, 0, levels/target/art/calico]
              - [小桃子, 0.5, levels/target/art/calico]
            """;
        var mistakes = DataMistakes.With(Broken);

        string[] expected =
        [
            "1 to 10 pictures, not 0", "the spacing is at least half", "there are 2 pictures named", "none of them twice",
            "at least 9 rivals", "the strength of \"小桃子\" must be above 0",
        ];
        Assert.All(expected, words => Assert.Contains(words, mistakes));
    }
}
