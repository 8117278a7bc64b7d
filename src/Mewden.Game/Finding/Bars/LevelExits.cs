namespace Mewden.Game.Finding;

/// <summary>The two ways out of the level being played. A second click on either does nothing.</summary>
public static class LevelExits
{
    private static LevelTitleInfo? LevelOnScreen =>
        SceneManagementSystem.CurrentScene == SceneManagementSystem.PlacedScene ? LevelTitleInfo.currentLevel : null;

    public static void BackToHome() => LevelOnScreen?.BackToHome();

    public static void EnterNextLevel() => LevelOnScreen?.EnterNextLevel();
}
