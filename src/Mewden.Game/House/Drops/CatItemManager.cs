namespace Mewden.Game.House;

/// <summary>Makes and pools the drops, and works out what the cats shed while the player was away.</summary>
public sealed class CatItemManager : HouseComponent
{
    /// <summary>Drops made meanwhile fall in from this many half-heights of the view.</summary>
    private const float FallHeight = 1.1f;

    public required CatItemCollecterCalculater collecterCalculater { get; init; }

    public CatItemCollecterCalculater CollecterCalculater => collecterCalculater;

    private static CatDropItemInfo Kinds => MewdenItemInfoSetting.Instance.dropItemInfo;

    /// <summary>Whether the maid cat sweeps the hair to the front of the floor, along which she walks.</summary>
    public bool IsSwept { get; private set; }

    /// <summary>Starts or stops the sweeping; at its start the hair that lies further back comes forward.</summary>
    public void SweepToFront(bool isSwept)
    {
        IsSwept = isSwept;
        if (!isSwept)
        {
            return;
        }

        foreach (var drop in rootCtrl.ItemRoot.Children.Select(item => item.TryGet<CatItem>()).OfType<CatItem>())
        {
            if (drop.Owner.IsActive && drop.rig2D.Type == BodyType.Dynamic)
            {
                drop.rig2D.Depth = HouseFloor.FrontLine;
            }
        }
    }

    /// <summary>Whether another drop of the kind may lie about. A newly unlocked house makes more room.</summary>
    public bool HasRoomFor(CatItemType type)
    {
        var kind = Kinds.GetItemInfo(type)!;
        ObjPoolManager.SetPoolSize(kind.PoolKey, CapOf(kind));
        return ObjPoolManager.GetPoolUsingCount(kind.PoolKey) < CapOf(kind);
    }

    /// <param name="cat">Whose hair it is, if it is one cat's.</param>
    public void SpawnCatItem(CatItemType catItemType, Vector2 position, CatInfo? cat = null)
    {
        if (!HasRoomFor(catItemType))
        {
            return;
        }

        var kind = Kinds.GetItemInfo(catItemType)!;
        if (ObjPoolManager.GetPoolStoreCount(kind.PoolKey) == 0)
        {
            var item = kind.dropTemplate.Instantiate<CatItem>(rootCtrl.ItemRoot);
            item.InitItem();
            ObjPoolManager.AddObjToPool(item);
        }

        var counter = rootCtrl.TopPanel.GetCatItemTargetPosition(catItemType);
        if (ObjPoolManager.SpownObj<CatItem>(kind.PoolKey) is { } drop)
        {
            drop.SetItem(kind, position, counter, cat);
            drop.rig2D.Depth = DepthFor(drop, position);
        }
    }

    /// <summary>Which line of its house's floor a drop falls to: not behind a cat or a piece of furniture.</summary>
    private int DepthFor(CatItem drop, Vector2 start)
    {
        var house = rootCtrl.Houses.MinBy(house => MathF.Abs(house.Owner.Position.X - start.X))!;
        var standing = rootCtrl.CatCtrl.Cats.Select(cat => cat.FigureBounds)
            .Concat(house.FurnitureObjs.Select(furniture => furniture.StandingBounds).OfType<Rect>());

        // While the guide speaks of the first hair ball, her words cover the middle of the floor.
        var isFrontOnly = IsSwept || HouseTutorial.IsUnfinished;
        return house.floor.DepthFor(start, drop.circleCollider.Radius, CatItem.Scatter, standing, isFrontOnly);
    }

    /// <summary>Lets all that was shed since the last note fall in, shared over the unlocked houses.</summary>
    /// <param name="isFocus">Whether the game was only put aside, so that the uncollected drops are still there.</param>
    public void RespawnCatItem(bool isFocus)
    {
        var secondsAway = Math.Max((Time.Now - StatsManager.GetMewdenLastDateTime()).TotalSeconds, 0);
        var houses = rootCtrl.UnlockedHouses.ToList();
        var above = new Vector2(0, FallHeight * CamController.cam.Size);
        foreach (var kind in Kinds.catDropItems)
        {
            var saved = isFocus ? 0 : StatsManager.GetCatItemRemainItemCount(kind.type);
            var makers = rootCtrl.CatCtrl.Cats.Where(cat => cat.spawnItemType == kind.type).ToList();
            var shed = makers.Sum(cat => Math.Floor(secondsAway / cat.info.ProductionSpeed));

            // Who shed what is not kept, so the hair is of the cats that live here now.
            var coats = makers.Count > 0 ? makers : rootCtrl.CatCtrl.Cats;
            for (var i = 0; i < Math.Min(saved + shed, CapOf(kind)); i++)
            {
                var cat = coats.Count > 0 ? Dice.Pick(coats).info : null;
                SpawnCatItem(kind.type, houses[i % houses.Count].Owner.Position + above, cat);
            }
        }

        NoteProduction();
    }

    /// <summary>Saves that all production up to now lies in the house.</summary>
    public void NoteProduction() => SaveHandler.InOneStep(() =>
    {
        StatsManager.SetMewdenLastDataTime(Time.Now);
        CountCurrentRemainCatItem();
    });

    public static void CountCurrentRemainCatItem(bool SaveImmediately = true)
    {
        foreach (var kind in Kinds.catDropItems)
        {
            if (ObjPoolManager.GetPoolUsingCount(kind.PoolKey) is { } count)
            {
                StatsManager.SetCatItemRemainItemCount(kind.type, count, SaveImmediately);
            }
        }
    }

    protected override void OnHouseStart()
    {
        foreach (var kind in Kinds.catDropItems)
        {
            ObjPoolManager.GeneratePool(kind.PoolKey, CapOf(kind));
        }

        this.NextFrame(() =>
        {
            RespawnCatItem(isFocus: false);
            App.Current.PauseChanged.Add(OnPauseChanged).AddTo(this);
        });
    }

    protected override void OnDestroy()
    {
        foreach (var kind in Kinds.catDropItems)
        {
            ObjPoolManager.RemovePool(kind.PoolKey);
        }
    }

    private int CapOf(CatItemTemplateInfo kind) => kind.maxSpawnCount * rootCtrl.UnlockedHouses.Count();

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
        {
            RespawnCatItem(isFocus: true);
        }

        rootCtrl.TopPanel.isPauseResumed = !isPaused;
    }
}
