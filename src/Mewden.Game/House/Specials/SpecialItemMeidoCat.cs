namespace Mewden.Game.House;

/// <summary>The maid cat, who by turns sweeps up drops in the house in view and rests over a cup of tea.</summary>
public sealed class SpecialItemMeidoCat : SpecialItem
{
    private const float workTimeCount = 180;
    private const float restTimeCount = 240;
    private const float drinkTime = 1;
    private const float drinkedDelay = 10;
    private const float offsetX = 0.2f;
    private const float offsetY = 5.8f;
    private const float PickUpSeconds = 0.45f;
    private const float Reach = 0.5f;
    private const int MostHits = 20;
    private const int BehindFurniture = -1;

    /// <summary>How far her drawing reaches to either side of her feet, broom swung out, in world units.</summary>
    private const float HalfWidth = 0.87f;

    private readonly Collider[] hits = new Collider[MostHits];
    private MewdenScript stayHouse = null!;

    public required SortingGroup sortingGroup { get; init; }

    public required SceneObject transCollecterCenter { get; init; }

    public required Animator animator { get; init; }

    /// <summary>Her pictures, which are drawn facing left.</summary>
    public required SceneObject figure { get; init; }

    public float moveSpeed { get; init; } = 0.5f;

    public MeidoCatStatus Status { get; private set; }

    public override SpecialItemType spItemType => SpecialItemType.MeidoCat;

    public override bool isAd => false;

    /// <summary>A random place on her floor line, from the middle of a house, that keeps all of her in view:
    /// the margin is counted from the edge of her drawing, not from her feet.</summary>
    public static Vector2 SpotOnFloor(float edgeMargin) =>
        new(Dice.Range(-1f, 1f) * (SpecialItemManager.HalfView.X - edgeMargin - HalfWidth), -offsetY);

    protected override void OnStart() => StartRoutine(Live());

    private IEnumerator<Wait> Live()
    {
        var originSortingOrder = sortingGroup.SortingOrder;
        while (true)
        {
            sortingGroup.SortingOrder = originSortingOrder;
            yield return Wait.For(Work());
            while (!StepTowards(stayHouse.MeidoCatRestTrans.Position))
            {
                yield return Wait.Frame;
            }

            sortingGroup.SortingOrder = BehindFurniture;
            yield return Wait.For(Rest());
        }
    }

    private IEnumerator<Wait> Work()
    {
        Begin(MeidoCatStatus.Clear);
        spItemMgr.rootCtrl.CatItemCtrl.SweepToFront(true);
        using var collecting = StartRoutine(PickUpDrops());
        var (target, hasArrived) = (Vector2.Zero, true);
        for (var secondsLeft = workTimeCount; secondsLeft > 0; secondsLeft -= Time.Delta)
        {
            var house = spItemMgr.rootCtrl.NearestUnlockedHouse;
            if (hasArrived || house != stayHouse)
            {
                (stayHouse, target) = (house, SpotOnFloor(offsetX));
            }

            hasArrived = StepTowards(house.Owner.Position + target);
            yield return Wait.Frame;
        }

        spItemMgr.rootCtrl.CatItemCtrl.SweepToFront(false);
    }

    private IEnumerator<Wait> PickUpDrops()
    {
        while (true)
        {
            DropInReach()?.BeCollected();
            yield return Wait.Seconds(PickUpSeconds);
        }
    }

    private CatItem? DropInReach()
    {
        foreach (var hit in PhysicsWorld.Overlap(transCollecterCenter.Position, Reach, hits))
        {
            if (hit.Owner.TryGet<CatItem>() is { } drop)
            {
                return drop;
            }
        }

        return null;
    }

    private IEnumerator<Wait> Rest()
    {
        Begin(MeidoCatStatus.Idle);
        for (var secondsLeft = restTimeCount; secondsLeft > 0; secondsLeft -= drinkTime + drinkedDelay)
        {
            animator.SetTrigger(nameof(MeidoCatStatus.Drink));
            yield return Wait.Seconds(Math.Clamp(secondsLeft, drinkTime, drinkTime + drinkedDelay));
        }
    }

    private void Begin(MeidoCatStatus status)
    {
        Status = status;
        animator.SetTrigger(status.ToString());
    }

    /// <returns>Whether she is there.</returns>
    private bool StepTowards(Vector2 target)
    {
        var next = Owner.Position.MovedTowards(target, moveSpeed * Time.Delta);
        figure.Scale = new(target.X > Owner.Position.X ? -1 : 1, 1);
        Owner.Position = next;
        return next == target;
    }
}
