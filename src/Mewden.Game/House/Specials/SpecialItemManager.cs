namespace Mewden.Game.House;

/// <summary>Keeps a pool for each kind of special item, and puts items into the house.</summary>
public sealed class SpecialItemManager : HouseComponent
{
    public SpecialMeidoCatSpawner MeidoCatSpawner => field ??= Owner.Get<SpecialMeidoCatSpawner>();

    public SpecialCollecterCounterSpawner CollecterCounterSpawner => field ??= Owner.Get<SpecialCollecterCounterSpawner>();

    /// <summary>Half the width and half the height of the view.</summary>
    public static Vector2 HalfView => CamController.cam.Size * new Vector2((float)Screen.Width / Screen.Height, 1);

    internal static SpecialItemInfo Kinds => MewdenItemInfoSetting.Instance.SpecialItemInfo;

    /// <returns>Null when all the items of that kind are in the house already.</returns>
    public SpecialItem? SpownSpecialItem(SpecialItemType spItemType, Vector2 spownPosi)
    {
        var kind = Kinds.GetSpecialItem(spItemType)!;
        var pool = kind.PoolKey;
        if (ObjPoolManager.GetPoolStoreCount(pool) == 0 && ObjPoolManager.GetPoolUsingCount(pool) < kind.maxSpawnCount)
        {
            var made = kind.itemTemplate.Instantiate<SpecialItem>(rootCtrl.ItemRoot);
            made.InitItem(this);
            ObjPoolManager.AddObjToPool(made);
        }

        var item = ObjPoolManager.SpownObj<SpecialItem>(pool);
        item?.SetItem(spownPosi);
        return item;
    }

    protected override void OnHouseStart()
    {
        foreach (var kind in Kinds.specialItems)
        {
            ObjPoolManager.GeneratePool(kind.PoolKey, kind.maxSpawnCount);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var kind in Kinds.specialItems)
        {
            ObjPoolManager.RemovePool(kind.PoolKey);
        }
    }
}
