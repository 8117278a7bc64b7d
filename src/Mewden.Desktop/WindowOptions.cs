namespace Mewden.Desktop;

/// <summary>What to run in the window, and how.</summary>
public sealed record WindowOptions
{
    public required string SaveDirectory { get; init; }

    /// <summary>What runs before the first frame.</summary>
    public Action Start { get; init; } = Launch.Run;

    /// <summary>Takes one step for each picture and draws as fast as it can, for measuring.</summary>
    public bool IsUncapped { get; init; }

    /// <summary>Called each time a picture has gone to the screen, with what that frame cost.</summary>
    public Action<FrameTimes>? AfterFrame { get; init; }
}
