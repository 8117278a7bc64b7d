/*
 * Tests the ways a level helps the player: the hint button, golden keys, offers on cells, videos,
 * the bubble, the pointing hand and a beginner's free spotlights. Most lead to a spotlight that
 * closes in on a target and waits for a tap there. Tests about delays wait to just short of the
 * expected moment, check that nothing has come, and then allow a short span for it. The last two
 * call TipPanelScript directly to test the spotlight by itself.
 */
namespace Mewden.Game.Tests.Finding;

public class HintTests
{
    [Theory]
    [InlineData(Searcher.Grocery, "寻物_提示")]
    [InlineData(Searcher.BigGrocery, "大场景寻物_提示")]
    public void ADoubleClickBuysOneSpotlightThatWaitsForItsTarget(string level, string position)
    {
        using var player = Searcher.In(level);
        // Reached once and tapped twice at the same point, so the second click falls on whatever
        // the first has brought up.
        var button = player.Reach("HintBar/Hint");

        player.TapAt(button);
        player.TapAt(button);
        player.Wait(1.2f);
        // A tap beside the target while the spotlight waits must neither find anything nor count
        // as a wrong tap.
        player.TapAt(Searcher.BareWall);
        Assert.Empty(player.Found);
        player.TapSpotlight();

        Assert.Equal([player.Targets[0].Name], player.Found);
        // Of the two keys at the start one is spent, not two, and one use_item event is sent.
        Assert.Equal("1", player.TextOf("Hint/Badge"));
        Assert.Contains(position, Assert.Single(player.Events, sent => sent.Event == "use_item").ToString());
        Assert.DoesNotContain("ErrorSound", player.Sounds.Heard);
    }

    [Fact]
    public void AGoldenKeyLeadsToTwoTargetsAndIsKeptWhenNoneIsLeft()
    {
        using var player = Searcher.In();
        // Without a golden key the button is not shown at all.
        Assert.False(player.Sees("GoldenHint"));
        player.Give(ItemType.GoldenKey, 2);

        player.Tap("GoldenHint");
        player.TapSpotlight();
        player.TapSpotlight();
        player.Wait(1);
        Assert.Equal((2, false), (player.Found.Count, player.Sees("Spotlight")));

        // With nothing left to point at, neither call may spend: one golden key stays of two, and
        // both plain keys.
        player.FindEverything();
        FindingGameTipsBtnPanel.Instance.UseGoldenItemTips();
        FindingGameTipsBtnPanel.Instance.UseItemTips();
        Assert.Equal((1u, 2u), (player.Owns(ItemType.GoldenKey), player.Owns(ItemType.Key)));
    }

    [Fact]
    public void ACellSellsItsHintForAKeyOrElseForAVideo()
    {
        using var player = Searcher.In();
        var cells = player.FindAll("Cell").ToList();
        player.Give(ItemType.Key, 1);

        // Opening the offer of one cell closes that of another, so a single KeyOffer is left to
        // tap.
        player.Tap(cells[1]);
        player.Tap(cells[2]);
        player.Tap(Assert.Single(player.FindAll("Cell/KeyOffer")));
        player.TapSpotlight();
        Assert.Equal([player.Targets[2].Name], player.Found);

        player.Wait(2);
        // This cell's target is found by now, so it offers nothing, though the only key is spent.
        player.Tap(cells[2]);
        Assert.False(player.Sees("VideoOffer"));
        player.Tap(cells[3]);
        player.Tap("Cell/VideoOffer");
        player.WatchVideo();
        player.TapSpotlight();

        Assert.True(player.Targets[3].found);
        Assert.True(player.Sees(nameof(GetMoreKey)));
        // A hint paid for with a video counts as a key used, like the one bought with the key.
        Assert.Equal(2, LevelTitleInfo.currentLevel.levelUseKeyCount);
    }

    [Theory]
    [InlineData(Searcher.Grocery)]
    [InlineData(Searcher.BigGrocery)]
    public void AVideoHintForTheLastTargetLeavesTheScreenToTheLevelsEnd(string level)
    {
        using var player = Searcher.In(level);
        player.Give(ItemType.Key, 0);
        // Leaves one target, so the hint below also ends the level.
        player.FindTargets(StatsManager.FGTotalTargetCount - 1);

        player.Tap(player.FindAll("Cell").Single(cell => !cell.Get<PictureItemCell>().IsFound));
        player.Tap("Cell/VideoOffer");
        player.WatchVideo();
        player.TapSpotlight();
        player.WaitUntil(() => player.Sees(nameof(GetGameGift)));
        player.Wait(1);

        // After a video hint the offer of keys would normally open; here it must not cover the
        // level's closing panels.
        Assert.False(player.Sees(nameof(GetMoreKey)));
        player.DeclineGift();
        player.Find("LevelFinishPanel");
    }

    [Fact]
    public void VideosEarnAKeyAtTheButtonAndTwoInTheBubbleOfEachMinute()
    {
        using var player = Searcher.In();
        // Starts from no keys, so the badge at the end shows just what the videos earned: 1 from
        // the button and 2 from the bubble.
        player.Give(ItemType.Key, 0);
        player.Wait(55);
        Assert.False(player.CanReach("Bubble"));

        player.Tap(player.Find("Hint/Video").Parent!);
        player.WatchVideo();
        player.CollectItems();
        player.WaitUntil(() => player.Find("Bubble").Get<Button>().Interactable);
        player.Tap("Bubble");
        player.WatchVideo();
        player.CollectItems();
        Assert.Equal("3", player.TextOf("Hint/Badge"));

        // The next bubble is not there after 55 s, comes soon after, and has gone again 9 s later
        // if left alone.
        player.Wait(55);
        Assert.False(player.CanReach("Bubble"));
        player.Reach("Bubble");
        player.Wait(9);
        Assert.False(player.CanReach("Bubble"));
    }

    [Fact]
    public void AHandPointsAtTheFirstUnfoundCellAfterHalfAMinuteWithoutAFind()
    {
        using var player = Searcher.In();
        player.Wait(20);
        // The find at 20 s starts the half minute anew; counted from the level's start, the hand
        // would come about 10 s from here.
        player.FindTargets();

        Assert.False(player.TryWaitUntil(() => player.Sees("Cell/Hand"), 29.5f));
        // Index 1 is the second cell, as the first one's target has just been found.
        Assert.Equal(1, player.Find("Cell/Hand").Parent!.SiblingIndex);
        // By now the hand has gone, and its next showing is again half a minute away: not within
        // 29.5 s, but within the second after.
        player.Wait(3.1f);
        Assert.False(player.TryWaitUntil(() => player.Sees("Cell/Hand"), 29.5f));
        Assert.True(player.TryWaitUntil(() => player.Sees("Cell/Hand"), 1));
    }

    [Fact]
    public void ABeginnerGetsFreeSpotlightsAndNoButtons()
    {
        using var player = Searcher.In(Searcher.Grocery, TutorialType.MewdenGame);

        for (var i = 0; i < 4; i++)
        {
            // Spotlights come one at a time, with at least 8 s between a find and the next.
            Assert.False(player.TryWaitUntil(() => player.Sees("Spotlight"), 8));
            player.TapSpotlight();
        }

        player.Wait(1);
        // Four free finds make one star and leave the two keys unspent.
        Assert.Equal((1, 2u), (player.Stars, player.Owns(ItemType.Key)));
        Assert.DoesNotContain(player.Find<LevelTopBar>().Owner.GetAllInTree<Button>(), button => button.IsRunning);
    }

    [Fact]
    public void ABeginnersFreeSpotlightCountsFromTheTapThatFindsAndWaitsForTheNextFind()
    {
        using var player = Searcher.In(Searcher.Grocery, TutorialType.MewdenGame);

        // Each time it is due 10 s after the find, and opens once the strip has scrolled to its cell.
        player.TapNextTarget();
        // The two waits together place the opening between 9.9 s and 10.4 s after the find.
        Assert.False(player.TryWaitUntil(() => player.Sees("Spotlight"), 9.9f));
        Assert.True(player.TryWaitUntil(() => player.Sees("Spotlight"), 0.5f));
        player.TapSpotlight();

        // A find made just before the next one is due puts it off, while that find's star flies and after.
        var inView = player.Targets.Where(target => !target.found).Select(target => player.Find($"Picture/{target.ObjectName}"))
            .Select(player.SpotOn).First(spot => spot is not null);
        // One second short of the due time, so only a count started anew by this tap can pass the
        // 9.9 s wait below.
        player.Wait(9);
        player.TapAt(inView!.Value);
        Assert.Equal(3, player.Found.Count);
        Assert.False(player.TryWaitUntil(() => player.Sees("Spotlight"), 9.9f));
        Assert.True(player.TryWaitUntil(() => player.Sees("Spotlight"), 0.5f));
    }

    [Fact]
    public void ASpotlightAnswersOnceAndNotBeforeItHasClosedIn()
    {
        using var player = Searcher.In();
        var (target, answers) = (player.Targets[0], 0);
        var spot = Camera.WorldToScreen(target.pos);
        TipPanelScript.ShowTip(Vector2.One, target.pos, new(128), target.Name, _ => answers++);

        // Tapped while the spotlight is still closing in, which must not count even though the
        // spot is right.
        player.TapAt(spot);
        player.Wait(1);
        Assert.Equal(0, answers);
        // Two taps in a row, of which only the first may call back.
        player.TapAt(spot);
        player.TapAt(spot);
        player.Wait(1);

        Assert.Equal(1, answers);
    }

    /// <summary>
    /// Two ways to be unanswerable: a name that no object has, and a target moved far out to x =
    /// 50.
    /// </summary>
    [Theory]
    [InlineData("Missing", 0)]
    [InlineData("07", 50)]
    public void ASpotlightThatCannotBeAnsweredGoesAway(string name, float x)
    {
        using var player = Searcher.In();
        player.Find("Picture/07").Position = new(x, 0);

        TipPanelScript.ShowTip(new(x, 0), new(128), name, _ => Assert.Fail("Nothing was tapped."));
        // The spotlight must close by itself in this time, and its callback fails the test if it
        // is ever called.
        player.Wait(1.1f);

        Assert.False(player.Sees("Spotlight"));
    }
}
