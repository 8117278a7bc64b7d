/*
 * Checks the board of the target-finding game: the points for a find, the placing of pictures, the
 * change of tag and the lock after a wrong tap. Most tests start from `Contestant.InRound` and tap
 * pictures through the player, reading the result from the screen and from the static state of
 * `TargetFindingGameRootScript`. The last builds a scene of its own to get a board too low for
 * some pictures.
 */
namespace Mewden.Game.Tests.Levels;

public class TargetBoardTests
{
    /// <summary>
    /// The arguments are seconds taken, pictures bearing the tag, pictures on the board, number of
    /// tags and wrong taps. An instant find scores 861 when one picture in 20 bears the tag, but
    /// 100 when all 20 do.
    /// </summary>
    [Theory]
    [InlineData(2.5, 3, 24, 8, 1, 486)]
    [InlineData(0, 1, 20, 10, 0, 861)]
    [InlineData(12, 2, 20, 5, 2, 254)]
    [InlineData(0, 20, 20, 1, 0, 100)]
    public void AQuickFindOfARareTagIsWorthMost(double seconds, int bearers, int pictures, int tags, int wrongTaps, int points) =>
        Assert.Equal(points, FindPoints.For(seconds, bearers, pictures, tags, wrongTaps));

    [Fact]
    public void PicturesNeverOverlapOrLeaveTheBoardWhileItIsPlayedEmpty()
    {
        using var player = Contestant.InRound();
        var content = player.Find("Board/Content");
        var tapped = new HashSet<string?>();
        // `Add` returns false for a name already in the set, so a picture found twice fails the
        // test.
        Bus.Subscribe(EventType.TargetFindingGameItemFind, find => Assert.True(tapped.Add(find.senderName)));
        Assert.Equal(60, player.Board.Count);

        for (var finds = 0; player.Find<TargetFindingGameRootScript>().Pictures.Any(); finds++)
        {
            // The full comparison of areas runs at the start and after every 50 finds, and the
            // half second before it gives the pictures time to settle. Each area overlaps itself,
            // so exactly one overlap means that it touches no other picture.
            if (finds % 50 == 0)
            {
                player.Wait(0.5f);
                var areas = player.Board.ConvertAll(picture => picture.Rect.Transformed(picture.ToWorld));
                var whole = content.Rect.Transformed(content.ToWorld);
                Assert.All(areas, area => Assert.True(whole.Contains(area.Min) && whole.Contains(area.Max)));
                Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
            }

            Assert.InRange(TargetFindingGameRootScript.CurrentTagTargetCount, 1, 3);
            player.TapPicture();
        }

        player.Wait(0.5f);
        Assert.Empty(player.Board);
        Assert.True(tapped.Count > 200);
        Assert.DoesNotContain("ErrorSound", player.Sounds.Heard);
    }

    [Fact]
    public void FindingAllThatWasAskedBringsAnotherTagAndFiveSeconds()
    {
        using var player = Contestant.InRound();
        var (tag, wanted) = (player.TextOf("Card/Tag"), TargetFindingGameRootScript.CurrentTagTargetCount);
        // The sum of the time now and the time left stays the same while the clock runs, however
        // long the finds take. Only a bonus moves it, here by 5 seconds.
        var end = Time.SinceStart + StatsManager.TargetFindingGameRemainTime;
        for (var found = 0; found < wanted; found++)
        {
            // The count goes from 0 up to one below `wanted` under the same tag, because the last
            // find already brings the next tag. The frames after each tap let the card catch up.
            Assert.Equal((tag, $"{found}/{wanted}"), (player.TextOf("Card/Tag"), player.TextOf("Card/Count")));
            player.TapPicture();
            player.Frames();
        }

        Assert.NotEqual(tag, player.TextOf("Card/Tag"));
        Assert.Equal(end + 5, Time.SinceStart + StatsManager.TargetFindingGameRemainTime, tolerance: 0.05);
        Assert.InRange(player.Score, wanted * 500, wanted * 1000);
    }

    [Fact]
    public void AWrongTapLocksTheBoardAndCheapensTheNextFind()
    {
        using var player = Contestant.InRound();
        player.TapPicture(fitting: false);
        // This tap hits a fitting picture while the board is still locked, so it must score
        // nothing. It must not sound an error either, which is why a single `ErrorSound` is
        // expected at the end.
        player.TapPicture();
        Assert.True(player.Sees("TopBar/Wrong"));
        Assert.Equal(0, player.Score);

        player.WaitUntil(() => !player.Sees("TopBar/Wrong"), patience: 2);
        player.TapPicture();
        player.Frames();
        // A find without a wrong tap is held to 500 to 1000 points in the test above, so this
        // lower range shows the penalty.
        Assert.InRange(player.Score, 300, 700);
        Assert.Single(player.Sounds.Heard, "ErrorSound");
    }

    /// <summary>
    /// At a height of 130 the 60 pictures still find room, though the giraffe is logged as too
    /// tall. At 10 nothing fits.
    /// </summary>
    [Theory]
    [InlineData(130, 60)]
    [InlineData(10, 0)]
    public void PicturesTallerThanTheBoardAreLeftOutAndLogged(int boardHeight, int placed)
    {
        using var player = new Player(PlayerOptions.WithData($$"""
            !SceneInfo
            name: Cramped
            childAssets:
              - !AddressableAsset_TargetFindingGameSetting { name: TargetFindingGameSetting }
              - !AddressableAsset_Template { name: Cramped }
            ---
            { name: Cramped, use: TargetBoard, children: { Content: { size: [720, {{boardHeight}}] } } }
            """));
        var board = default(TargetFindingGameRootScript);

        // A board without a single row has room for nothing, and must still get going.
        var errors = player.ErrorsDuring(() =>
        {
            player.EnterScene("Cramped");
            board = player.Find<TargetFindingGameRootScript>();
            // The scroll rect being enabled is the sign that the board has finished setting up.
            // With no picture placed, this must still happen.
            player.WaitUntil(() => board._scrollRect.Enabled);
        });

        Assert.Contains(errors, error => error.Contains("giraffe", StringComparison.Ordinal));
        Assert.Equal(placed, board!.Pictures.Count());
        Assert.All(board.Pictures, picture => Assert.True(picture.height < boardHeight));
    }
}
