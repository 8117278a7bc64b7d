namespace Mewden.Desktop;

/// <summary>Keeps the game at sixty steps a second, however often the display shows a picture. Times are in seconds.</summary>
internal sealed class FramePacer
{
    /// <summary>Time lost beyond this many steps is given up, not caught up.</summary>
    public const int MostStepsPerPicture = 6;

    private const double StepLength = 1.0 / Time.FramesPerSecond;

    // A step may come a little early, so that the jitter of a 60 Hz display never makes it skip one and double the next.
    private const double Slack = StepLength / 4;

    private double nextStepAt;

    public TimeSpan WaitBeforeStep(double now) => TimeSpan.FromSeconds(Math.Max(0, nextStepAt - Slack - now));

    /// <summary>How many steps to take before the next picture; at least one.</summary>
    public int TakeSteps(double now)
    {
        var due = 1 + (int)Math.Max(0, (now - nextStepAt) / StepLength);
        if (due > MostStepsPerPicture)
        {
            nextStepAt = now + StepLength;
            return MostStepsPerPicture;
        }

        nextStepAt += due * StepLength;
        return due;
    }
}
