namespace Mewden.Game.House;

/// <summary>Pays for furniture.</summary>
internal static class CatHairPurse
{
    public static bool CanPay(int price) => StatsManager.GetItemCount(ItemType.CatHair) >= (ulong)price;

    /// <summary>Pays and takes the goods in one step of the save, so that the one is never kept without the other.</summary>
    /// <returns>Whether the player had enough; otherwise nothing is taken.</returns>
    public static bool TryBuy(int price, Action goods)
    {
        if (!CanPay(price))
        {
            return false;
        }

        SaveHandler.InOneStep(() =>
        {
            StatsManager.UseItem(ItemType.CatHair, (uint)price);
            goods();
        });
        return true;
    }
}
