namespace Mewden.Game.Foundation;

/// <summary>One line of a reward: so many of one item. In data, <c>[Key, 2]</c>.</summary>
public readonly record struct GetItemInfo(ItemType type, int itemCount);
