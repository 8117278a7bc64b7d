namespace Mewden.Game.House;

/// <summary>The local hours from <paramref name="x"/> up to but not including <paramref name="y"/>.</summary>
public readonly record struct HourInterval(int x, int y);
