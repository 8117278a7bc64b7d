namespace Mewden.Game.House;

/// <summary>A seated cat, which sheds a drop at the pace of its rarity and whenever it is tapped.</summary>
public sealed class Cat : Component
{
    private const float SeatedScale = 0.75f;
    private const float LongestStartDelay = 2;

    private CatManager catMgr = null!;
    private Routine? SpownItemCor;

    /// <summary>The whole figure, standing where the cat's feet are: its drops come out there, clear of its face.</summary>
    public required SortingGroup sprite { get; init; }

    /// <summary>Its "Spawn" clip calls <see cref="Spawn"/>.</summary>
    public required Animator animator { get; init; }

    public CatItemType spawnItemType { get; private set; }

    public CatInfo info { get; private set; } = null!;

    public Furniture currentFurniture { get; private set; } = null!;

    public int detailIndex { get; private set; }

    /// <summary>Where the cat's figure is seen, head and tail and all.</summary>
    public Rect FigureBounds => sprite.Owner.GetAllInTree<SpriteRenderer>()
        .Select(part => part.Bounds)
        .Aggregate((one, other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));

    public void SetCat(CatInfo info, Furniture furniture, int index, CatManager catMgr)
    {
        (this.info, this.catMgr, currentFurniture, detailIndex) = (info, catMgr, furniture, index);
        spawnItemType = catMgr.CurrentSpeedUpItemType;
        Owner.Scale = new(SeatedScale);
        sprite.SortingOrder = furniture.CatPoints[index].layer;
        RefreshCat(isDelay: true);
    }

    /// <summary>Settles on its seat in the variant that is shown, facing either way.</summary>
    public void RefreshCat(bool isDelay)
    {
        if (currentFurniture.GetCatRoot(detailIndex) is { } seat)
        {
            Owner.SetParent(seat, keepWorldPlace: false);
        }

        Owner.Scale *= new Vector2(Dice.Value < 0.5f ? 1 : -1, 1);

        // Otherwise all the cats would blink together.
        animator.Sample(Dice.Value);
        ReStartSpownCor(isDelay);
    }

    public void SetCatSpawnItemType(CatItemType type) => spawnItemType = type;

    public void ReStartSpownCor(bool isDelay)
    {
        SpownItemCor?.Dispose();
        SpownItemCor = StartRoutine(Produce(isDelay));
    }

    /// <summary>Starts to shed, unless the house is full of drops.</summary>
    public void SpawnItem()
    {
        if (catMgr.rootCtrl.CatItemCtrl.HasRoomFor(spawnItemType))
        {
            animator.SetTrigger(nameof(Spawn));
        }
    }

    public void Spawn()
    {
        SoundManager.PlayerEffectSound(Dice.Range(0f, 100f) switch
        {
            < 3 => AudioType.CatSound1,
            < 6 => AudioType.CatSound2,
            < 12 => AudioType.CatSound3,
            < 15 => AudioType.CatSound4,
            _ => AudioType.Click2,
        });
        catMgr.rootCtrl.CatItemCtrl.SpawnCatItem(spawnItemType, sprite.Owner.Position, info);
    }

    private IEnumerator<Wait> Produce(bool isDelay)
    {
        if (isDelay)
        {
            yield return Wait.Seconds(Dice.Range(0, LongestStartDelay));
        }

        while (true)
        {
            yield return Wait.Seconds(info.ProductionSpeed / catMgr.SpeedUp);
            SpawnItem();
        }
    }
}
