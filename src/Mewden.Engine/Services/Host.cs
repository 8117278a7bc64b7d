using Serilog;

namespace Mewden.Engine.Services;

/// <summary>What the machine gives the game. The window and the windowless player each fill one in.</summary>
public sealed record Host
{
    public required Content Content { get; init; }

    public required IClock Clock { get; init; }

    public required ILogger Logger { get; init; }

    public required ISpeaker Speaker { get; init; }

    /// <summary>The folder of the save file, the log and the events.</summary>
    public required string SaveDirectory { get; init; }

    /// <summary>The system's locale, such as "zh-TW".</summary>
    public required string Locale { get; init; }

    public required int RandomSeed { get; init; }

    /// <summary>Opens an address in the player's browser, and throws when it cannot.</summary>
    public required Action<Uri> OpenLink { get; init; }

    /// <summary>
    /// Set when nobody watches in real time: a frame then waits for background work, so that every run is the same,
    /// and a picture is decoded only if it is drawn.
    /// </summary>
    public bool IsStepped { get; init; }
}
