/*
 * Feeds a pacer invented clock times, so that a minute of display refreshes runs without real
 * waiting.
 */
namespace Mewden.Desktop.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(24, 3)]
    [InlineData(59.94, 2)]
    [InlineData(60, 1)]
    [InlineData(75, 1)]
    [InlineData(144, 1)]
    public void AMinuteHasTheSameStepsOnAnyDisplay(double refreshRate, int mostStepsAtOnce)
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        var steps = new List<int>();
        for (var now = 0.0; now < 60;)
        {
            now += pacer.WaitBeforeStep(now).TotalSeconds;
            steps.Add(pacer.TakeSteps(now));
            // A jittered wake may come 1 ms before its refresh; the added quarter period counts
            // that refresh as reached. At 60 Hz, 0.016 s leads to 2/60, not 1/60.
            var nextRefresh = (Math.Floor((now * refreshRate) + 0.25) + 1) / refreshRate;
            now = nextRefresh + ((jitter.NextDouble() - 0.5) * 0.002);
        }

        Assert.InRange(steps.Sum(), 3597, 3603);
        Assert.Equal(mostStepsAtOnce, steps.Max());
    }

    [Fact]
    public void AStallIsNotCaughtUp()
    {
        var pacer = new FramePacer();
        pacer.TakeSteps(0);

        // Thirty seconds would owe 1800 steps; the excess is dropped, so 0.02 s later just one is
        // due.
        Assert.Equal(FramePacer.MostStepsPerPicture, pacer.TakeSteps(30));
        Assert.Equal(1, pacer.TakeSteps(30.02));
    }
}
