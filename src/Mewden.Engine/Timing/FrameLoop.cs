namespace Mewden.Engine.Timing;

/// <summary>Runs the phases of a frame. A service joins its phase when it is first used.</summary>
public static class FrameLoop
{
    private static readonly PerApp<Signal[]> phases = new(() => [.. Enum.GetValues<FramePhase>().Select(_ => new Signal())]);

    /// <summary>Runs <paramref name="step"/> in that phase of every frame until the result is disposed.</summary>
    public static IDisposable Add(FramePhase phase, Action step) => phases.Value[(int)phase].Add(step);

    internal static void Run()
    {
        foreach (var phase in phases.Value)
        {
            phase.Invoke();
        }
    }
}
