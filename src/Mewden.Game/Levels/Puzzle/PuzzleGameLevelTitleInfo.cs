/*
 * Fills in what the general level title leaves open for puzzles: the kind of finds, the play mode,
 * the list of levels and the home scene.
 */
namespace Mewden.Game.Levels;

/// <summary>A puzzle level.</summary>
public sealed class PuzzleGameLevelTitleInfo : LevelTitleInfo
{
    public override FindingType findingType => FindingType.PuzzleItem;

    public override GamePlayType Mode => GamePlayType.PuzzleGame;

    protected override IReadOnlyList<LevelTitleInfo> List => PuzzleGameTitleSetting.Instance.titles;

    protected override void EnterHomeScene() => SceneManagementSystem.EnterScene(GameSetting.Main.puzzleGameHomeScene);
}
