/*
 * Ties a level's entry in the list to the spot-the-difference mode, its finding type, its title
 * list and its home scene.
 */
namespace Mewden.Game.Levels;

/// <summary>A spot-the-difference level.</summary>
public sealed class DiffGameLevelTitleInfo : LevelTitleInfo
{
    public override FindingType findingType => FindingType.ItemDiff;

    public override GamePlayType Mode => GamePlayType.DiffGame;

    protected override IReadOnlyList<LevelTitleInfo> List => DiffGameTitleSetting.Instance.titles;

    protected override void EnterHomeScene() => SceneManagementSystem.EnterScene(GameSetting.Main.diffGameHomeScene);

    /// <summary>
    /// Keeps the rows that share the first row's type. An empty list is fine, since the filter that
    /// reads opened[0] then never runs.
    /// </summary>
    protected override IEnumerable<UnlockGamePlayInfo> Announceable(List<UnlockGamePlayInfo> opened) =>
        opened.Where(row => row.findingGameType == opened[0].findingGameType);
}
