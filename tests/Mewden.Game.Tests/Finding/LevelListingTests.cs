/*
 * Checks that the data check complains about level lists that name a level twice and about levels
 * that no list names. Each case hands a piece of YAML to DataMistakes.With and looks for the
 * expected complaint in what comes back. No game is played here.
 */
using Mewden.Game.Tests.Levels;

namespace Mewden.Game.Tests.Finding;

public class LevelListingTests
{
    /// <summary>
    /// The finding cases spell out all four sub-lists and vary only the titles. Grocery stands once
    /// under Normal and once under Theme and still counts as 2, so names are counted across the
    /// sub-lists and not within each. The Stray cases define a level without listing it, and the
    /// complaint gives the place of its definition.
    /// </summary>
    [Theory]
    [InlineData("!PuzzleGameTitleSetting { name: Twice, titles: [Morning, TeaParty, Morning] }",
        "data/Test.yaml:1: names \"Morning\" 2 times")]
    [InlineData("!DiffGameTitleSetting { name: Twice, titles: [Bakery, Bakery] }", "data/Test.yaml:1: names \"Bakery\" 2 times")]
    [InlineData("!FindingGameTitleSetting { name: Twice, rootTitles: ["
        + "{ subListType: Normal }, { subListType: MustVideo, titles: [Library, Workshop, Library] }, "
        + "{ subListType: RewardVideo }, { subListType: Theme }] }",
        "data/Test.yaml:1: names \"Library\" 2 times")]
    [InlineData("!FindingGameTitleSetting { name: Twice, rootTitles: ["
        + "{ subListType: Normal }, { subListType: MustVideo }, "
        + "{ subListType: RewardVideo, titles: [Picnic, Picnic] }, { subListType: Theme }] }",
        "data/Test.yaml:1: names \"Picnic\" 2 times")]
    [InlineData("!FindingGameTitleSetting { name: Twice, rootTitles: ["
        + "{ subListType: Normal }, { subListType: MustVideo }, "
        + "{ subListType: RewardVideo }, { subListType: Theme, titles: [SnowDay, NewYear, SnowDay] }] }",
        "data/Test.yaml:1: names \"SnowDay\" 2 times")]
    [InlineData("!FindingGameTitleSetting { name: Twice, rootTitles: ["
        + "{ subListType: Normal, titles: [Grocery] }, { subListType: MustVideo }, "
        + "{ subListType: RewardVideo }, { subListType: Theme, titles: [NewYear, Grocery] }] }",
        "data/Test.yaml:1: names \"Grocery\" 2 times")]
    [InlineData("!PuzzleGameLevelTitleInfo { name: Stray, levelSceneName: Game_Stray, levelName: level.name.Morning }",
        ": does not name \"Stray\" (data/Test.yaml:1), so no player can reach that level")]
    [InlineData("!FindingGameLevelTitleInfo { name: Stray, levelSceneName: Game_Stray, levelName: level.name.Morning }",
        "data/levels/FindingGameTitleSetting.yaml:2: does not name \"Stray\" (data/Test.yaml:1)")]
    public void TheCheckRefusesALevelThatNoListNamesOrOneNamedTwice(string yaml, string expected)
    {
        // Looks for a part of the result only, so other complaints about the same YAML do not
        // disturb a case.
        Assert.Contains(expected, DataMistakes.With(yaml));
    }
}
