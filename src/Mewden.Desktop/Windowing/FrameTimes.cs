namespace Mewden.Desktop;

/// <summary>How long one frame spent stepping the game, and then drawing and presenting its picture.</summary>
public readonly record struct FrameTimes(TimeSpan Logic, TimeSpan Drawing);
