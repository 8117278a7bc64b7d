/*
 * Builds the recipes for pictures of the menu scenes. Shots gives each name, scene and optional
 * extra step to Page, which wraps them in a delegate, so nothing is played until a shot's Reach
 * runs. Each run then sets up the same progress, enters the scene, takes the extra step and lets
 * time pass.
 */
namespace Mewden.Headless.Shots;

/// <summary>The main menu: its pages, and the panels that open over them.</summary>
internal sealed class MenuShots : IShotList
{
    private const float SecondsToSettle = 1.5f;

    public IEnumerable<Shot> Shots =>
    [
        Page("menu-home", MenuScenes.FindingHome),
        Page("menu-list-normal", MenuScenes.Normal),
        Page("menu-list-daily", MenuScenes.Daily),
        Page("menu-list-daily-waiting", MenuScenes.Daily, player =>
        {
            player.Tap("DailyRewardCell");
            player.Wait(SecondsToSettle);
        }),
        Page("menu-list-challenge", MenuScenes.Challenge),
        Page("menu-list-theme", MenuScenes.Theme),
        Page("menu-list-big", MenuScenes.BigScenes),
        Page("menu-list-puzzle", MenuScenes.PuzzleHome, player => player.UnlockEverything()),
        Page("menu-list-diff", MenuScenes.DiffHome),
        Page("menu-before-start", MenuScenes.Normal, player => player.Tap(player.FindAll<LevelCell>().First(HasNoStar))),
        Page("menu-play-again", MenuScenes.Normal, player => player.Tap("Grocery")),
        Page("menu-locked-mode", MenuScenes.FindingHome, player => player.Tap("Puzzle/Lock")),
        Page("menu-settings", MenuScenes.FindingHome, player => player.Tap("Btn_Setting")),
        Page("menu-review", MenuScenes.FindingHome, _ => ReviewPanelScript.Instance.ShowPanel()),
        Page("menu-new-mode", MenuScenes.Normal, _ => UnlockNewGamePlayPanelScript.Instance.OpenPanel(GamePlayType.DiffGame)),
    ];

    /// <summary>
    /// The shot of a level before its start taps the first cell that passes this test; First throws
    /// when there is none.
    /// </summary>
    private static bool HasNoStar(LevelCell cell) => cell._titleInfo.star == 0;

    private static Shot Page(string name, string scene, Action<Player>? then = null) => new(name, player =>
    {
        player.FinishTutorials();
        player.WaitForStart();
        // Stars and unlocks are set before EnterScene, so they are already in place when the page
        // is entered.
        PlayFourLevels();
        player.EnterScene(scene);
        then?.Invoke(player);
        player.Wait(SecondsToSettle);
    });

    private static void PlayFourLevels()
    {
        StatsManager.SetTodaySigned(true);
        // Zip stops at the shorter side, so at most four levels get 3, 3, 2 and 1 stars; a table
        // of three titles would lose its last to SkipLast and score only two.
        foreach (var (level, stars) in FindingGameTitleSetting.Instance.Titles[0].titles.SkipLast(1).Zip([3, 3, 2, 1]))
        {
            level.SetStarCount(stars);
            level.NextLevel?.Unlock();
        }

        GameSetting.Main.unlockGamePlayTable.GetGamePlayInfo(GamePlayType.DiffGame)!.UnlockGamePlay(GamePlayType.FindingGame, 4);
    }
}
