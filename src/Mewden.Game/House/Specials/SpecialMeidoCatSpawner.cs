namespace Mewden.Game.House;

/// <summary>Puts the maid cat into the house of a player who has her.</summary>
public sealed class SpecialMeidoCatSpawner : HouseComponent
{
    private const float EdgeMargin = 0.1f;

    public static bool CanSpawn() => StatsManager.IsGetPromotionItem(PromotionType.MeidoCat);

    public void Spawn() => rootCtrl.SpecialItemCtrl.SpownSpecialItem(
        SpecialItemType.MeidoCat, rootCtrl.NearestUnlockedHouse.Owner.Position + SpecialItemMeidoCat.SpotOnFloor(EdgeMargin));

    public void OnPurchaseSpawn() => Spawn();

    protected override void OnHouseStart()
    {
        if (CanSpawn())
        {
            Spawn();
        }
    }
}
