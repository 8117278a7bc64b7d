/*
 * Judges by pixels and positions whether a hint or a time bonus gets in the way of the board. One
 * test compares screenshots from before and during the searchlight. The other follows the clocks
 * of a time bonus for 90 frames, and measures them against the rings of a running hint. Both count
 * over many samples and allow a small share of exceptions.
 */
using SkiaSharp;

namespace Mewden.Game.Tests.Levels;

/// <summary>The hints of the target-finding game help without hiding the board.</summary>
public class TargetHintLookTests
{
    // The rows of the play area that the board shows between the two bars.
    private const int BoardTop = 130;
    private const int BoardBottom = 1090;

    [Fact]
    public void TheSearchlightLeavesThePicturesInItsBeamInTheirOwnColours()
    {
        using var player = Contestant.InRound(watchesVideo: true);
        player.Wait(0.5f);
        using var board = player.Look();
        player.Tap("Hint/Use");
        player.Wait(0.5f);
        using var swept = player.Look();

        var (kept, washed) = (0, 0);
        for (var y = BoardTop; y < BoardBottom; y += 2)
        {
            for (var x = 0; x < board.Width; x += 2)
            {
                // A positive rise means that the point became brighter. Under 12 either way counts
                // as unchanged and above 50 as washed out, while a point that grew clearly darker
                // counts as neither.
                var rise = Luma(swept.GetPixel(x, y)) - Luma(board.GetPixel(x, y));
                kept += Math.Abs(rise) < 12 ? 1 : 0;
                washed += rise > 50 ? 1 : 0;
            }
        }

        // Each second row and column is sampled. At a width of 720 that makes 480 × 360 = 172,800
        // points, of which more than 28,800 must be kept and fewer than 864 washed out.
        var samples = (BoardBottom - BoardTop) / 2 * (board.Width / 2);
        Assert.True(
            kept > samples / 6 && washed < samples / 200,
            $"of {samples} points of the board, {kept} show as they were and {washed} are washed out by the beam");
    }

    [Fact]
    public void TheClocksOfATimeBonusGoRoundTheRingsAndCrossTheBoardFaint()
    {
        using var player = Contestant.InRound(watchesVideo: true);
        player.Tap("Hint/Use");
        player.Find("TargetMarker");
        var board = player.Find("Board").Rect.Transformed(player.Find("Board").ToWorld);
        player.Tap("Time/Use");

        var (inRings, strongOverBoard, seen) = (0, 0, 0);
        for (var frame = 0; frame < 90; frame++)
        {
            player.Frames();
            var rings = TargetFindingGameRootScript.RingedCircles.ToList();
            foreach (var clock in player.FindAll<TargetFindingTimerIcon>())
            {
                seen++;
                // A clock inside two overlapping rings still counts once.
                inRings += rings.Count(ring => Vector2.Distance(clock.Owner.Position, ring.Middle) < ring.Radius) > 0 ? 1 : 0;
                // The board is shrunk by 0.3 on its sides so that clocks at the rim do not count,
                // and the first 15 frames are left out as well.
                var overBoard = board.Grown(new(-0.3f)).Contains(clock.Owner.Position);
                strongOverBoard += frame > 14 && overBoard && clock.Owner.Get<Image>().Alpha > 0.5f ? 1 : 0;
            }
        }

        // Without enough sightings the next assertion would prove nothing, since no clocks at all
        // would also mean none inside a ring.
        Assert.True(seen > 200, $"the shower was seen {seen} times");
        Assert.True(
            inRings == 0 && strongOverBoard < seen / 50,
            $"of {seen} sightings of a clock, {inRings} lie inside a ring and {strongOverBoard} are strong over the board");
    }

    /// <summary>
    /// The weights add up to 1, so the result keeps the 0 to 255 range of the channels, and the
    /// thresholds above are in that unit.
    /// </summary>
    private static float Luma(SKColor color) => (0.3f * color.Red) + (0.59f * color.Green) + (0.11f * color.Blue);
}
