/*
 * Follows the game from launch to exit: the first scenes, the back key, the recorded login date,
 * fatal data errors and the initialising of components. Each test builds a Player, moves its clock
 * by waits or restarts, and inspects the scene, the App state or StatsManager. Tests of the login
 * date note the clock just before leaving, so that the stored value can be told from the time of
 * return.
 */
namespace Mewden.Game.Tests.Foundation;

public class StartUpTests
{
    /// <summary>
    /// The locale decides two things at once: whether the loading screen carries its notice, and
    /// which script's folder supplies the motto picture.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", true, "simplified")]
    [InlineData("zh-TW", false, "traditional")]
    public void TheTitleScreenLeadsToTheIntroUntilTheTutorialIsDone(string locale, bool showsNotice, string script)
    {
        using var player = new Player(new PlayerOptions { Locale = locale });
        player.Wait(2.9f);
        Assert.Equal(("LoadingScreen", showsNotice), (player.SceneName, player.Sees("LoadingScreen/Info")));
        Assert.Same(Assets.Read<Sprite>($"art/lettering/{script}/motto"), player.Find("Logo/Motto").Get<Image>().OverrideSprite);
        player.WaitForScene("FirstEnter");

        // Finishing the tutorial is the one change between the two runs, so it alone accounts for
        // the second reaching Mewden and not FirstEnter.
        StatsManager.FinishedTutorial(TutorialType.MewdenGame);
        player.Restart();

        player.WaitForScene("Mewden");
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuittingAndThePlayerIsSeenToTheEnd()
    {
        using var player = new Player();
        player.PressBack();
        player.StayOnBlankScreen();
        player.PressBack();
        player.Tap(MessagePanelScript.Instance.btnCancel);
        player.Wait(2);
        Assert.False(player.App.IsQuitting);
        // After a wait of 2 seconds, a date at most 1.1 seconds old shows that it is renewed while
        // the game runs, not just at launch.
        Assert.InRange((player.Clock.Now - StatsManager.LoginDate).TotalSeconds, 0, 1.1);

        player.PressBack();
        player.Tap(MessagePanelScript.Instance.btnOK);
        player.WaitUntil(() => player.App.IsQuitting);
        // Taken before the restart skips an hour. LoginDate must match this moment within 20
        // milliseconds, so neither the last regular renewal nor the time of return would pass.
        var left = player.Clock.Now;
        player.Restart(TimeSpan.FromHours(1));

        Assert.Equal(left, StatsManager.LoginDate, TimeSpan.FromMilliseconds(20));
    }

    [Fact]
    public void ClosingTheWindowBetweenTwoBeatsIsSeenToo()
    {
        using var player = new Player();
        player.StayOnBlankScreen();
        player.Wait(1.5f);
        var left = player.Clock.Now;

        player.Restart(TimeSpan.FromHours(1));

        Assert.Equal(left, StatsManager.LoginDate, TimeSpan.FromMilliseconds(20));
    }

    /// <summary>
    /// Rows without a second argument expect the missing name, Lost. In the third row the faulty
    /// entry stands after the line break, hence the expected position Test.yaml:2.
    /// </summary>
    [Theory]
    [InlineData("!SceneInfo { childAssets: Lost }")]
    [InlineData("!AddressableAsset_Template { name: Lost, persistent: true }")]
    [InlineData("!AddressableAsset_Template { name: Lost, persistent: true }\n--- { name: Lost, at: x }", "Test.yaml:2")]
    [InlineData("!GameSetting { name: GameSetting }", "加载游戏设置失败")]
    public void DataThatTheGameCannotDoWithoutEndsItWithTheReason(string yaml, string reason = "Lost")
    {
        using var player = new Player(PlayerOptions.WithData(yaml));

        player.ErrorsDuring(() => player.Wait(2));

        Assert.Contains(reason, player.App.Failure);
    }

    [Fact]
    public void HiddenHandlersAreInitialisedOnceAndAFailureStopsNoOther()
    {
        using var player = new Player();
        var calls = new List<string>();
        // The panel is inactive, so its handlers run only if initialising also reaches hidden
        // objects.
        var panel = new SceneObject("Panel", isActive: false);
        panel.Add(new Handler(() => throw new InvalidOperationException("broken")));
        panel.Add(new Handler(() =>
        {
            calls.Add("panel");
            new SceneObject("Cell", panel).Add(new Handler(() => calls.Add("cell")));
        }));

        // One frame gives one error and one "panel": the throwing handler does not hold back the
        // next. The cell, added during that pass, has not been initialised yet.
        Assert.Contains("broken", Assert.Single(player.ErrorsDuring(() => player.Frames())));
        Assert.Equal(["panel"], calls);
        // Later frames reach the new cell, while the single "panel" entry shows that finished
        // handlers are not run again.
        player.Frames(3);
        Assert.Equal(["panel", "cell"], calls);
    }

    private sealed class Handler(Action init) : Component, IMonoInitHandler
    {
        public void Init() => init();
    }
}
