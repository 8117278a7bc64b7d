/*
 * Picks the title of a level list from the name of the current scene as the panel wakes, and leads
 * back to the finding home, or to the house while no further mode is open.
 */
namespace Mewden.Game.Hub;

/// <summary>The title and the back button of a list of finding levels.</summary>
public sealed class MainFindingTopPanel : Component
{
    private static readonly string[] titledScenes =
        [MenuScenes.Daily, MenuScenes.Challenge, MenuScenes.Normal, MenuScenes.Theme, MenuScenes.BigScenes];

    public required CellEffect btnBack { get; init; }

    public required Text titleName { get; init; }

    public required ComponentWithMultiLanguageHolder titleHolders { get; init; }

    public static void ClickBtnBack() =>
        SceneManagementSystem.EnterScene(MenuScenes.IsHomePageOpen ? MenuScenes.FindingHome : MenuScenes.House);

    protected override void OnWake()
    {
        btnBack.clickedAction += ClickBtnBack;
        // IndexOf gives -1 for a scene that is not listed or has no name, and Max turns that into
        // 0, the title of Daily. The holders must therefore follow the order of titledScenes.
        var index = Math.Max(Array.IndexOf(titledScenes, SceneManagementSystem.CurrentScene?.Name), 0);
        titleName.Value = titleHolders.holders[index].languageHolder.holderValue;
        SoundManager.ChangeBG(AudioType.FindingGameBg);
    }
}
