namespace Mewden.Game.Foundation;

/// <summary>Keeps the title screen up for a moment, then goes on to the house, or to the intro for a new player.</summary>
public sealed class LoadingScreenCheck : Component
{
    private const float SecondsShown = 3;

    /// <summary>The notice that only players of the Simplified Chinese game see.</summary>
    public required SceneObject info { get; init; }

    protected override void OnWake()
    {
        info.SetActive(LanguageManager.CurrentLanguage == SupportedLanguage.Chinese);
        this.After(SecondsShown, () => this.When(() => AddressableSystem.PersistentAssetsAreLoaded, GoOn));
    }

    private static void GoOn() =>
        SceneManagementSystem.EnterScene(StatsManager.IsTutorialFinished(TutorialType.MewdenGame) ? MenuScenes.House : "FirstEnter");
}
