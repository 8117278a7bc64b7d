/*
 * Drives the main menu through taps and waits on a headless Player and checks the shop icon, the
 * tabs, the way back from a level list, the settings, the review prompt and the announcement of a
 * new mode. xUnit builds a new instance per test case, so the player prepared in the constructor
 * is not shared between cases, and Dispose ends it. The test without a browser needs other options
 * and therefore makes a second player of its own. Open and OpenSettings are shortcuts to an
 * unlocked mode and to the settings panel.
 */
namespace Mewden.Game.Tests.Hub;

public sealed class MainMenuTests : IDisposable
{
    private readonly Player player = new();

    public MainMenuTests()
    {
        // The field initialiser has already built the player when this body runs, so the tutorials
        // and the static sign-in mark are set on a game that exists.
        player.FinishTutorials();
        StatsManager.SetTodaySigned(true);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheShopButtonBeckonsNowAndThen()
    {
        player.EnterScene(MenuScenes.FindingHome);
        var icon = player.Find("Btn_ShopMenu/Icon");

        // The icon must turn, stand at zero one second later and then turn again, which tells a
        // repeated nudge with rests from a single one or an endless swing.
        player.WaitUntil(() => icon.Rotation != 0);
        player.Wait(1);
        Assert.Equal(0, icon.Rotation);
        player.WaitUntil(() => icon.Rotation != 0);
    }

    [Fact]
    public void TheTabsLeadToOpenGamesAndTheHouse()
    {
        player.EnterScene(MenuScenes.FindingHome);
        player.Tap("TabBar/Puzzle");
        // The refusal names level 6 as the condition, and the Finding tab must stay chosen, so a
        // tap on a locked tab moves nothing.
        Assert.Contains("第6关", player.Confirm());
        Assert.True(player.Sees("TabBar/Finding/Chosen"));

        // The mode is unlocked while the menu is open, and the second's wait gives the tab time to
        // change before it is tapped again.
        player.UnlockEverything();
        player.Wait(1);
        player.Tap("TabBar/Puzzle");
        player.WaitForScene(MenuScenes.PuzzleHome);
        // Single also fails if the old tab keeps its mark, so exactly one tab may be chosen, and
        // the mark's parent tells which.
        Assert.Equal("Puzzle", Assert.Single(player.FindAll("Chosen")).Parent!.Name);

        player.Tap("TabBar/Target");
        player.WaitForScene(MenuScenes.TargetHome);
        player.Tap("TabBar/House");
        // This tap comes straight after the one on the house, before the scene is awaited. The
        // house must still open, so a late tap cannot redirect a change under way.
        player.Tap("TabBar/Finding");
        player.WaitForScene(MenuScenes.House);
        Assert.Contains("CatSound1", player.Sounds.Heard);
        Assert.False(player.Sees("TabBar") || player.Sees("SideMenu"));
    }

    [Theory]
    [InlineData(false, MenuScenes.House)]
    [InlineData(true, MenuScenes.FindingHome)]
    public void AListLeadsBackToTheHouseUntilAFurtherModeIsOpen(bool isModeOpen, string scene)
    {
        // With a further mode open the list leads back to FindingHome, otherwise to the house. The
        // tab bar is hidden in the list in both cases.
        if (isModeOpen)
        {
            player.UnlockEverything();
        }

        player.EnterScene(MenuScenes.Normal);
        Assert.False(player.Sees("TabBar"));
        player.Tap("ListTopPanel/Back");
        player.WaitForScene(scene);
    }

    [Fact]
    public void TheSettingsSilenceTheMusicForGoodAndOpenPagesThatExist()
    {
        OpenSettings();
        // The music has to sound first, or its absence after the restart would prove nothing.
        Assert.Contains(player.Sounds.Sounding, sound => sound.Name == "FindingGameBg");
        player.Tap("Music/Switch");
        player.Tap("Frame/Privacy");
        player.Tap("Frame/Agreement");
        // Distinct comes before the count, so two buttons opening the same page would give 1 and
        // fail, as would a link to a file that does not exist.
        Assert.Equal(2, player.OpenedLinks.Distinct().Count(link => File.Exists(link.LocalPath)));

        // The restart shows that the choice was saved. Only the music was switched, so the effects
        // must still be on.
        player.Restart();
        OpenSettings();

        Assert.True(player.Sees("Music/Switch/Off") && player.Sees("Effects/Switch/On"));
        Assert.DoesNotContain(player.Sounds.Sounding, sound => sound.Name == "FindingGameBg");
        player.Tap("SettingPanel/Frame/Close");
        player.WaitUntil(() => !player.Sees("SettingPanel"));
    }

    [Theory]
    [InlineData("SettingPanel", "Privacy", "zh-CN")]
    [InlineData("SettingPanel", "Agreement", "zh-TW")]
    [InlineData("ReviewPanel", "Rate", "zh-TW")]
    public void WithoutABrowserAPageButtonSaysSoInOneLineAndThePlayGoesOn(string panel, string button, string locale)
    {
        // This local hides the field of the same name, so the calls below reach the player without
        // a browser, and it needs the tutorials finished for itself.
        using var player = new Player(new PlayerOptions { HasBrowser = false, Locale = locale });
        player.FinishTutorials();
        player.SkipDailyPopUps();
        player.EnterScene(MenuScenes.FindingHome);
        if (panel == "SettingPanel")
        {
            player.Tap("Btn_Setting");
        }
        else
        {
            // The review prompt is opened directly, which spares playing up to the level that
            // would raise it.
            ReviewPanelScript.Instance.ShowPanel();
        }

        player.Tap($"{panel}/Frame/{button}");
        player.Wait(0.5f);

        // Single on the laid-out lines checks the wording and also that it fits the message box
        // without wrapping in the locale of the case.
        Assert.Equal(TextType.CheckMsg_PageCannotOpen.Text(), Assert.Single(MessagePanelScript.Instance.messageText.Lines));
        player.Confirm();
        Assert.Contains(player.Log.Lines, line => line.StartsWith("No program opens", StringComparison.Ordinal));

        // The settings stay for the other switches; the review prompt has had its answer.
        player.Wait(1);
        Assert.Equal(panel == "SettingPanel", player.Sees(panel));
        if (panel == "SettingPanel")
        {
            player.Tap("SettingPanel/Frame/Close");
            player.WaitUntil(() => !player.Sees("SettingPanel"));
        }

        // Opening the shop at the end proves that no leftover panel still catches the taps.
        player.Tap("Btn_ShopMenu");
        player.WaitUntil(() => player.Sees("ShopPanel"));
    }

    [Fact]
    public void TheFourthLevelAsksForAReviewOnlyOnce()
    {
        var levels = new Finding.MadeUpLevels(player);
        // The index counts from zero, so levels[3] is the fourth level.
        levels.Start(levels[3]);
        player.Tap("ReviewPanel/Frame/Rate");
        Assert.True(File.Exists(Assert.Single(player.OpenedLinks).LocalPath));
        player.Tap("ReviewPanel/Frame/Later");

        // Another level is played in between, so the second start of the fourth is a real return
        // and not a repeat of the same scene.
        levels.Start(levels[0]);
        levels.Start(levels[3]);

        Assert.False(player.Sees("ReviewPanel"));
    }

    [Fact]
    public void ANewModeIsAnnouncedOnceInTheNextLevelAndItsGuideLeadsThere()
    {
        player.WaitForStart();
        Open(GamePlayType.PuzzleGame);

        player.EnterLevel("Grocery");
        Assert.Contains("解谜", player.TextOf("NewModePanel/Frame/Message"));
        player.Tap("NewModePanel/Frame/Go");
        player.WaitForScene(MenuScenes.PuzzleHome);

        // The same level is entered again with the mode still open, so only the memory of the
        // first announcement can keep the panel away.
        player.EnterLevel("Grocery");
        Assert.False(player.Sees("NewModePanel"));
    }

    /// <summary>
    /// Opens a mode without playing for it by handing over the largest int as the FindingGame
    /// figure. A mode missing from the table would throw here, since the null check is waived.
    /// </summary>
    private static void Open(GamePlayType mode) =>
        GameSetting.Main.unlockGamePlayTable.GetGamePlayInfo(mode)!.UnlockGamePlay(GamePlayType.FindingGame, int.MaxValue);

    /// <summary>
    /// The daily pop-ups are skipped before the scene is entered, so that they do not lie over the
    /// settings button. The settings test calls this again after its restart, because the panel has
    /// to be opened anew.
    /// </summary>
    private void OpenSettings()
    {
        player.SkipDailyPopUps();
        player.EnterScene(MenuScenes.FindingHome);
        player.Tap("Btn_Setting");
        player.Find("SettingPanel");
    }
}
