/*
 * Plays whole rounds of the target-finding game and checks how time, hints, videos and records
 * work together. Each test starts from `Contestant`, uses the buttons a player would use, and
 * compares the screen with `StatsManager` and the items owned. Hints come from two stocks, the
 * free ones that a video before the round brings and those the player owns, and several tests tell
 * the two apart.
 */
namespace Mewden.Game.Tests.Levels;

public class TargetRoundTests
{
    [Fact]
    public void ARoundEndsWithItsScoreAndGoesOnAfterAVideo()
    {
        using var player = Contestant.InRound(watchesVideo: true);
        player.FinishTargetRound(finds: 3);
        var score = player.Score;
        Assert.Equal(score.ToStringImg(), player.TextOf("TimeUp/Frame/Score"));
        Assert.True(player.Sees("Frame/Record"));
        Assert.Equal(1, EdMissionType.PlayTargetFindOnce.Mission.GetMissionProgress());

        player.Tap("Frame/Revive");
        player.WatchVideo();
        player.Wait(0.5f);
        // The revived round goes on with the score it had and 40 seconds on the clock. The two
        // owned hints are untouched.
        Assert.Equal(("00:40", score, "X 2"), (player.Time, player.Score, player.TextOf("Hint/Stock")));

        player.FinishTargetRound(finds: 1);
        var best = player.Score;
        player.LeaveTargetRound();
        Assert.True(best > score);
        Assert.Equal($"{best}", player.TextOf("Best/Score"));
        Assert.Contains(player.Events, report => $"{report}".Contains($"highest_score={best}", StringComparison.Ordinal));

        player.StartTargetRound();
        player.FinishTargetRound();
        // The best score was set by the round before, so a round that does not beat it shows no
        // record.
        Assert.False(player.Sees("Frame/Record"));
    }

    [Fact]
    public void AHintIsPaidOnceStopsTheClockAndRingsEveryFittingPicture()
    {
        using var player = Contestant.InRound(watchesVideo: true);
        player.Tap("Hint/Use");
        var left = StatsManager.TargetFindingGameRemainTime;
        // The second tap comes while the first hint is still running and must cost nothing. The
        // free stock is used before the owned one, so the two owned hints remain.
        player.Tap("Hint/Use");
        player.Find("TargetMarker");
        Assert.Equal(left, StatsManager.TargetFindingGameRemainTime, tolerance: 0.05);
        Assert.Equal(("免费2次", 2u), (player.TextOf("Hint/Stock"), player.Owns(ItemType.FindHint)));

        // The rings let taps through, and move on with the tag.
        for (var wanted = TargetFindingGameRootScript.CurrentTagTargetCount; wanted > 0; wanted--)
        {
            // The list is fetched anew in each pass, since a found picture no longer belongs to
            // it. The picture is scrolled into view first, because the tap goes to a point on the
            // screen.
            var fitting = Fitting(player)[0];
            player.TapAt(Camera.WorldToScreen(player.ScrollTo(fitting).Position));
        }

        Assert.True(player.Score > 0);
        var rings = player.FindAll("TargetMarker").ToList();
        // The last find has changed the tag, so `Fitting` now returns the pictures of the next
        // one, and the rings must already have moved to them.
        Assert.Equal(Fitting(player).Count, rings.Count);
        Assert.All(Fitting(player), picture =>
            Assert.Contains(rings, ring => Vector2.Distance(ring.Position, picture.Position) < 0.01f));
        player.WaitUntil(() => !player.Sees("TargetMarker"), patience: 6);
    }

    [Fact]
    public void LeavingWhileAHintStartsDoesNotStopTheNextClock()
    {
        using var player = Contestant.InRound();
        player.Tap("Hint/Use");
        player.Tap("Beam/Back");
        player.WaitForScene(Contestant.Home);
        player.StartTargetRound();

        // If the stop of the abandoned hint carried over, the new clock would never get down to
        // 01:25. That hint stays paid: one of the two is left.
        player.WaitUntil(() => player.Time == "01:25");
        Assert.Equal(1u, player.Owns(ItemType.FindHint));
    }

    [Fact]
    public void WithoutItemsHelpCostsAVideo()
    {
        using var player = Contestant.AtHome();
        player.Give(ItemType.Timer, 1);
        // `Give` sets the number owned, so 0 takes away the two hints a player otherwise starts
        // with.
        player.Give(ItemType.FindHint, 0);
        player.StartTargetRound();
        Assert.False(player.Sees("Hint/Use"));

        player.Tap("Time/Use");
        Assert.False(player.Sees("Time/Use"));
        player.Find("FlyingClock");
        player.WaitUntil(() => !player.Sees("FlyingClock"), patience: 3);
        player.Tap("Time/Get");
        player.WatchVideo();
        // Two bonuses have been added by now, the owned timer and the one from the video.
        Assert.InRange(StatsManager.TargetFindingGameRemainTime, 140, 150);

        player.Tap("Hint/Get");
        player.Confirm();
        player.WatchVideo();
        player.CollectItems();
        Assert.True(player.Sees("Hint/Use"));
    }

    [Fact]
    public void FreeHintsEndWithTheTimeAndLeaveOnlyTheVideo()
    {
        using var player = Contestant.AtHome();
        player.Give(ItemType.FindHint, 0);
        player.StartTargetRound(watchesVideo: true);
        // The player owns no hint here, so the button can come only from the free ones of the
        // video.
        Assert.Equal((true, false), (player.Sees("Hint/Use"), player.Sees("Hint/Get")));

        player.FinishTargetRound();

        Assert.Equal((false, true), (player.Sees("Hint/Use"), player.Sees("Hint/Get")));
        Assert.Equal("X 0", player.TextOf("Hint/Stock"));
    }

    [Fact]
    public void TheWarningComesAtFifteenSecondsAndAgainAfterMoreTime()
    {
        using var player = Contestant.InRound();
        var tip = player.Find("Hurry");
        for (var warnings = 0; warnings < 2; warnings++)
        {
            // The second pass works only if the tip has gone again within the 5 seconds. Otherwise
            // the wait would end at once, with more than 00:15 on the clock.
            player.WaitUntil(() => tip.Scale.X > 0, patience: 90);
            Assert.Equal("00:15", player.Time);
            player.Tap("Time/Use");
            player.Wait(5);
        }
    }

    /// <summary>
    /// Turns the pictures of the game into their scene objects by name, in the order the board
    /// holds them.
    /// </summary>
    private static List<SceneObject> Fitting(Player player) =>
    [
        .. player.Find<TargetFindingGameRootScript>().Pictures
            .Where(picture => picture.Bears(TargetFindingGameRootScript.CurrentTag))
            .Select(picture => player.Find($"Pictures/{picture.Name}")),
    ];
}
