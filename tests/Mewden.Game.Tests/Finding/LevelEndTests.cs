/*
 * Plays a hidden-object level to its end through a simulated Player and checks what comes after:
 * the finish panel, the way to the next level, and leaving early. Each test builds its own player,
 * with Searcher.In or by hand, finds targets, taps, and then reads stars, sent events and the
 * scene. StarsAndConfetti reads the finish panel once its animation has had time to run.
 */
namespace Mewden.Game.Tests.Finding;

public class LevelEndTests
{
    private const string LeftButton = "LevelFinishPanel/Frame/Buttons/Back";

    [Fact]
    public void FromTheFirstStarThePlayerMayGoOnOrThinkBetterOfIt()
    {
        using var player = Searcher.In();
        var bar = player.Find<LevelTopBar>();
        // Three finds leave the next button idle; the fourth earns the first star and starts it.
        player.FindTargets(3);
        Assert.False(bar.nextButton.IsRunning);
        player.FindTargets();
        player.Frames();
        Assert.Equal((1, true), (player.Stars, bar.nextTip.IsActive));

        player.Tap(bar.nextButton);
        player.DeclineGift();
        Assert.Equal("继续寻找", player.TextOf(LeftButton));
        Assert.Equal((1, false), StarsAndConfetti(player));
        player.Tap(LeftButton);
        player.WaitUntil(() => !player.Sees("LevelFinishPanel"));
        Assert.False(bar.nextTip.IsActive);

        player.FinishLevel();
        Assert.Equal("返回", player.TextOf(LeftButton));
        Assert.Equal((3, true), StarsAndConfetti(player));
    }

    [Fact]
    public void AJumpToThreeStarsShowsThemAll()
    {
        using var player = Searcher.In(Searcher.BigGrocery);

        // Sets the count straight from 0 to 3 without any find, so no step in between can light
        // the first two stars.
        StatsManager.FGStarCount = 3;
        player.Frames();

        Assert.Equal(3, player.Stars);
    }

    [Fact]
    public void ADoubleClickOnNextGoesOnOnce()
    {
        using var player = Searcher.In(Searcher.HammerLevel);
        player.FinishLevel();
        var next = player.Reach("LevelFinishPanel/Frame/Buttons/Next");

        // The point on the screen is looked up once, so the second tap lands there whatever the
        // first has done to the panel.
        player.TapAt(next);
        player.TapAt(next);

        // A level that is in no list is followed by the first.
        player.WaitForScene("Game_Grocery");
        Assert.Single(player.Events, sent => sent.Event == "gt_end_play");
        Assert.Equal((0, 0, false), (player.Stars, player.Ticks, player.Sees("LevelFinishPanel")));
        player.FindTargets();
    }

    [Theory]
    [InlineData("Grocery", "Main_FindingGameRoot")]
    [InlineData("WaterTown", "Main_大场景寻物")]
    [InlineData("Morning", "Main_解谜")]
    public void LeavingWhileTheLastStarIsInTheAirEarnsItAndBringsNoGift(string name, string list)
    {
        using var player = new Player();
        player.FinishTutorials();
        player.UnlockEverything();
        var level = player.EnterLevel(name);
        player.FindTargets(StatsManager.FGTotalTargetCount - 1);

        player.TapNextTarget();
        // Still 2 here: the last find has not been booked yet, so leaving now is what puts the
        // third star at risk.
        Assert.Equal(2, level.star);
        player.Tap(player.Find<LevelTopBar>().backButton);
        player.WaitForScene(list);

        Assert.Equal(3, level.heighestStar);
        Assert.False(GetGameGift.Instance.Owner.IsActive);
    }

    private static (int, bool) StarsAndConfetti(Player player)
    {
        var panel = player.Find<LevelFinishPanelScript>();
        // Stars count only at full scale, so reading the panel sooner would give too few.
        player.Wait(1.8f);
        return (panel.stars.Count(star => star.Scale == Vector2.One), panel.PaperParticles.All(confetti => confetti.Count > 0));
    }
}
