/*
 * Supplies the puzzle titles to the general list page, and starts the puzzle tutorial once the
 * intro ends.
 */
namespace Mewden.Game.Levels;

/// <summary>The page of the puzzle levels.</summary>
public sealed class PuzzleGameTitleRootScript : NamedListPage
{
    protected override IReadOnlyList<LevelTitleInfo> Titles => PuzzleGameTitleSetting.Instance.titles;

    protected override void OnIntroEnd() => TutorialPanelScript.Instance.StartTutorial(TutorialType.PuzzleGame);
}
