/*
 * Gives the base page its levels from DiffGameTitleSetting, and asks for the DiffGame tutorial
 * when the intro ends.
 */
namespace Mewden.Game.Levels;

/// <summary>The page of the spot-the-difference levels.</summary>
public sealed class DiffGameTitleRootScript : NamedListPage
{
    protected override IReadOnlyList<LevelTitleInfo> Titles => DiffGameTitleSetting.Instance.titles;

    protected override void OnIntroEnd() => TutorialPanelScript.Instance.StartTutorial(TutorialType.DiffGame);
}
