namespace Mewden.Game.Hub;

/// <summary>A prize of the golden eggs, with its weight in a draw.</summary>
public readonly record struct LuckyItemInfo(ItemType type, int itemCount, float probability)
{
    public GetItemInfo Line => new(type, itemCount);
}
