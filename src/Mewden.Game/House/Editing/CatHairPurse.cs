namespace Mewden.Game.House;

/// <summary>Pays for furniture.</summary>
internal static class CatHairPurse
{
    public static bool CanPay(int price) => StatsManager.GetItemCount(ItemType.CatHair) >= (ulong)price;

    /// <returns>Whether the player had enough; otherwise nothing is taken.</returns>
    public static bool TryPay(int price)
    {
        if (!CanPay(price))
        {
            return false;
        }

        StatsManager.UseItem(ItemType.CatHair, (uint)price);
        return true;
    }
}
