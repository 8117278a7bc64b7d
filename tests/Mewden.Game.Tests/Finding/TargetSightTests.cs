using System.Globalization;

namespace Mewden.Game.Tests.Finding;

public class TargetSightTests
{
    // The grocery's picture twice more: once with a board over its middle, once with every target drawn at half size. The
    // kitchen's with its targets at 0.8, where one's body falls short though its picture, with its shadow, is 33 px long.
    // The bakery's differences with a board over the lower picture.
    private static readonly PlayerOptions withBadLevels = PlayerOptions.WithData("""
        !FindingGameLevelTitleInfo { name: Boarded, levelSceneName: Game_Boarded, levelName: level.name.Grocery }
        --- !FindingGameLevelInfo
        name: Boarded
        picture: levels/normal/Grocery/picture
        levelTemplate: { use: LevelPicture, picture: levels/normal/Grocery/picture, target: HiddenObjectTarget }
        """ + SceneOf("Boarded", "FindingGame", "Board") + """

        ---
        name: Board
        size: [720, 1280]
        Image: { color: E0A261 }
        --- !DiffGameLevelTitleInfo { name: HalfBoarded, levelSceneName: Game_HalfBoarded, levelName: level.name.Bakery }
        --- !DiffGameLevelInfo
        name: HalfBoarded
        picture: levels/diff/Bakery/picture
        pictureTemplate: { use: DifferencePicture, picture: levels/diff/Bakery/picture }
        """ + SceneOf("HalfBoarded", "DiffGame", "LowerBoard") + """

        ---
        name: LowerBoard
        anchor: bottom
        at: [0, 328]
        size: [720, 656]
        Image: { color: E0A261 }
        """ + WithTargetsAt("Slim", "Kitchen", 0.8f) + WithTargetsAt("Shrunk", "Grocery", 0.5f));

    // A hidden-object level of a shipped picture whose targets are drawn at another scale.
    private static string WithTargetsAt(string name, string picture, float scale) => $$"""

        --- !FindingGameLevelTitleInfo { name: {{name}}, levelSceneName: Game_{{name}}, levelName: level.name.{{picture}} }
        --- !FindingGameLevelInfo
        name: {{name}}
        picture: levels/normal/{{picture}}/picture
        levelTemplate: { use: LevelPicture, picture: levels/normal/{{picture}}/picture, target: {{name}}Target }
        {{SceneOf(name, "FindingGame")}}
        ---
        name: {{name}}Target
        params: { picture: required }
        use: HiddenObjectTarget
        picture: $picture
        scale: {{scale.ToString(CultureInfo.InvariantCulture)}}
        """;

    // The scene that opens a level of a game, with a board of the fixture's own loaded beside it.
    private static string SceneOf(string level, string game, string? board = null)
    {
        var boardAsset = board is null ? "" : $"\n  - !AddressableAsset_Template {{ name: {board} }}";
        return $$"""

            --- !SceneInfo
            name: Game_{{level}}
            childAssets:
              - !AddressableAsset_{{game}}LevelInfo { name: {{level}} }{{boardAsset}}
            childGroups: {{game}}
            """;
    }

    [Fact]
    public void ShippedLevelsOfEveryKindPass() =>
        Assert.Empty(TargetSight.Run(levels: [Searcher.Grocery, "WaterTown", "Orchard", "LotusPond", "Observatory"]));

    [Fact]
    public void ATargetIsMeasuredByItsBodyNotByItsPicture()
    {
        var errors = TargetSight.Run(withBadLevels, ["Slim"]);

        // Its picture is long enough, and so is its hit area.
        var only = Assert.Single(errors, error => error.Problem.Contains("\"04\""));
        Assert.Equal("in Slim, the target \"04\" is drawn 23.3 px long, less than 28 px", only.Problem);
    }

    [Fact]
    public void ATargetThatThePicturesOwnForegroundHidesIsNamed()
    {
        using var covered = new ForegroundCover("levels/normal/Kitchen/picture", "01");

        var errors = TargetSight.Run(covered.Options, ["Kitchen"]);

        Assert.Equal(
            ["in Kitchen, the target \"01\" lies behind the picture's own foreground: only 0 % of it shows"],
            errors.Select(error => error.Problem));
    }

    [Fact]
    public void EachCopyOfADifferenceMustBeInSight()
    {
        var errors = TargetSight.Run(withBadLevels, ["HalfBoarded"]);

        Assert.Equal(
            [.. Enumerable.Range(1, 5).Select(spot => $"in HalfBoarded, the difference \"Spot{spot}\" lies under " +
                "UiRoot/LowerBoard in the lower picture: only 0 % of it is in sight")],
            errors.Select(error => error.Problem).Order());
    }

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
