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
                var rise = Luma(swept.GetPixel(x, y)) - Luma(board.GetPixel(x, y));
                kept += Math.Abs(rise) < 12 ? 1 : 0;
                washed += rise > 50 ? 1 : 0;
            }
        }

        var samples = (BoardBottom - BoardTop) / 2 * (board.Width / 2);
        Assert.True(
            kept > samples / 6 && washed < samples / 200,
            $"of {samples} points of the board, {kept} show as they were and {washed} are washed out by the beam");
    }

    private static float Luma(SKColor color) => (0.3f * color.Red) + (0.59f * color.Green) + (0.11f * color.Blue);
}
