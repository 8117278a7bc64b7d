namespace Mewden.Headless;

/// <summary>The game logged an error, or the player could not do what the script asks.</summary>
public sealed class PlayException(string message) : Exception(message)
{
    public bool IsLoggedError { get; init; }
}
