namespace Mewden.Game.House;

/// <summary>What one variant of a piece of furniture costs.</summary>
public sealed class FurniturePurchaseInfo
{
    /// <summary>The currency that is shown. The price is paid in cat hair whatever this says.</summary>
    public ItemType type { get; init; } = ItemType.CatHair;

    public Sprite? scaledSprite { get; init; }

    public bool isAdUnlock { get; init; }

    public bool isDefaultUnlock { get; init; }

    public int count { get; init; }
}
