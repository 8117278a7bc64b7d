namespace Mewden.Game.Tests.Finding;

public class TargetSightTests
{
    // The grocery's picture twice more: once with a board over its middle, once with every target drawn at half size.
    private static readonly PlayerOptions withBadLevels = PlayerOptions.WithData("""
        !FindingGameLevelTitleInfo { name: Boarded, levelSceneName: Game_Boarded, levelName: level.name.Grocery }
        --- !FindingGameLevelInfo
        name: Boarded
        picture: levels/normal/Grocery/picture
        levelTemplate: { use: LevelPicture, picture: levels/normal/Grocery/picture, target: HiddenObjectTarget }
        --- !SceneInfo
        name: Game_Boarded
        childAssets:
          - !AddressableAsset_FindingGameLevelInfo { name: Boarded }
          - !AddressableAsset_Template { name: Board }
        childGroups: FindingGame
        ---
        name: Board
        size: [720, 1280]
        Image: { color: E0A261 }
        --- !FindingGameLevelTitleInfo { name: Shrunk, levelSceneName: Game_Shrunk, levelName: level.name.Grocery }
        --- !FindingGameLevelInfo
        name: Shrunk
        picture: levels/normal/Grocery/picture
        levelTemplate: { use: LevelPicture, picture: levels/normal/Grocery/picture, target: HalfTarget }
        --- !SceneInfo
        name: Game_Shrunk
        childAssets: !AddressableAsset_FindingGameLevelInfo { name: Shrunk }
        childGroups: FindingGame
        ---
        name: HalfTarget
        params: { picture: required }
        use: HiddenObjectTarget
        picture: $picture
        scale: 0.5
        """);

    [Fact]
    public void ShippedLevelsOfBothKindsPass() => Assert.Empty(TargetSight.Run(levels: [Searcher.Grocery, "WaterTown"]));

    [Theory]
    [InlineData("Boarded", "lies under UiRoot/Board: wherever the camera pans, only 0 % of it is in sight")]
    [InlineData("Shrunk", "px long, less than 28 px", "px long to tap, less than 28 px")]
    public void EachTargetThatCannotBeSeenOrTappedIsNamed(string level, params string[] problems)
    {
        var errors = TargetSight.Run(withBadLevels, [level]);

        Assert.Equal(8 * problems.Length, errors.Count);
        Assert.All(errors, error => Assert.Equal("Test.yaml", error.Source.File));
        Assert.All(errors, error => Assert.Matches($"^in {level}, the target \"0[1-8]\" ", error.Problem));
        Assert.All(problems, problem => Assert.Equal(8, errors.Count(error => error.Problem.Contains(problem))));
    }
}
