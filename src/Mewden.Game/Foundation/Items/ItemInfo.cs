namespace Mewden.Game.Foundation;

/// <summary>An item's icon.</summary>
public sealed record ItemInfo(ItemType itemType, Sprite sprite);
