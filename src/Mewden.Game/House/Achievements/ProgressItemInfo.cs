namespace Mewden.Game.House;

/// <summary>One step of an achievement: the count to reach, and its reward. In data, <c>[10, Key, 1]</c>.</summary>
public sealed record ProgressItemInfo(int progress, ItemType type, int itemCount);
