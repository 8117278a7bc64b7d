namespace Mewden.Game.House;

/// <summary>Pays for furniture.</summary>
internal static class CatHairPurse
{
    /// <returns>Whether the player had enough; otherwise nothing is taken.</returns>
    public static bool TryPay(int price)
    {
        if (StatsManager.GetItemCount(ItemType.CatHair) < (ulong)price)
        {
            return false;
        }

        StatsManager.UseItem(ItemType.CatHair, (uint)price);
        return true;
    }
}
