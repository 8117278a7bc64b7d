/*
 * Ties a level of the big-scene list to its finding type, its play mode, the list it takes its
 * neighbours from and its home scene.
 */
namespace Mewden.Game.Finding;

/// <summary>A big-scene level.</summary>
public sealed class BSFindingGameLevelTitleInfo : LevelTitleInfo
{
    public override FindingType findingType => FindingType.BigNormalItem;

    public override GamePlayType Mode => GamePlayType.BSFindingGame;

    protected override IReadOnlyList<LevelTitleInfo> List => BSFindingGameTitleSetting.Instance.titles;

    protected override void EnterHomeScene() => SceneManagementSystem.EnterScene(GameSetting.Main.bsfindingGameHomeScene);
}
