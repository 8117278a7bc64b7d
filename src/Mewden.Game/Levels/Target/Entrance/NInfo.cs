namespace Mewden.Game.Levels;

/// <summary>One rival. Scores are saved by its name, which therefore reads the same in both scripts.</summary>
/// <param name="value">Its strength, up to 1.</param>
public sealed record NInfo(string name, float value, Sprite face);
