namespace Mewden.Engine.Animation;

/// <summary>Calls that a clip makes as it runs forwards past a moment.</summary>
public sealed class ClipEvent
{
    public required float At { get; init; }

    public Signal Calls { get; } = new();
}
