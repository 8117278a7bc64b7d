namespace Mewden.Game.House;

/// <summary>A drop: it pops out of a cat, rolls about the floor, and flies to the counter when collected.</summary>
public abstract class CatItem : Component, IPooledObject
{
    /// <summary>How far from where it is let fall a drop may appear.</summary>
    public const float Scatter = 0.3f;

    private const float moveSpeed = 10;
    private const float moveFrictionSize = 2;
    private const float angularFrictionSize = 75;
    private const float LaunchSpeed = 3;
    private const float LaunchSpread = 15;

    /// <summary>With this share of its way left, a flight has reached its top speed.</summary>
    private const float FinalStretch = 0.3f;

    private static readonly PerApp<int> totalSortingOrder = new();

    private SceneObject targetPosi = null!;
    private Sprite? ownPicture;
    private float totalDistance;

    public required CircleCollider circleCollider { get; init; }

    public required SpriteRenderer itemSprite { get; init; }

    public required Body rig2D { get; init; }

    public abstract CatItemType catItemType { get; }

    public CatItemTemplateInfo itemInfo { get; private set; } = null!;

    public void InitItem()
    {
        ownPicture = itemSprite.Sprite;
        Owner.SetActive(false);
    }

    public void OnRestoreToPool() => Owner.SetActive(false);

    public void OnGenerateFromPool() => Owner.SetActive(true);

    /// <param name="cat">Whose hair it is; without one it looks as its template does.</param>
    public void SetItem(CatItemTemplateInfo info, Vector2 position, SceneObject targetPosi, CatInfo? cat = null)
    {
        (itemInfo, this.targetPosi) = (info, targetPosi);
        itemSprite.Sprite = cat is null ? ownPicture : HairOf(cat);
        itemSprite.SortingLayer = SortingLayer.CatItem;
        if (itemSprite.SortingOrder == 0)
        {
            itemSprite.SortingOrder = totalSortingOrder.Value++;
        }

        (rig2D.Type, circleCollider.Enabled) = (BodyType.Dynamic, true);
        Owner.Position = position + new Vector2(Scatter, 0).Rotated(Dice.Range(0f, 360f));
        rig2D.Velocity = new Vector2(0, LaunchSpeed).Rotated(Dice.Range(-LaunchSpread, LaunchSpread));
    }

    public void BeCollected()
    {
        (rig2D.Type, circleCollider.Enabled) = (BodyType.Static, false);
        totalDistance = Vector2.Distance(targetPosi.Position, Owner.Position);
        MewdenRootScript.Instance.CatItemCtrl.collecterCalculater.RegisteCatItem(this);
        MewdenRootScript.Instance.SpecialItemCtrl.CollecterCounterSpawner.SpownItem(itemInfo.itemCount, Owner.Position);
    }

    /// <summary>This kind of hair ball in the cat's coat.</summary>
    protected abstract Sprite HairOf(CatInfo cat);

    /// <summary>Flies on for one frame, faster the nearer it comes.</summary>
    /// <returns>Whether it has arrived.</returns>
    public bool CalcToTitlePosi()
    {
        var target = targetPosi.Position;
        var shareLeft = totalDistance > 0 ? Vector2.Distance(target, Owner.Position) / totalDistance : 0;
        var next = Owner.Position.MovedTowards(target, moveSpeed / MathF.Max(shareLeft, FinalStretch) * Time.Delta);
        Owner.Position = next;
        return next == target;
    }

    // Without gravity nothing rubs on the floor, so the drop has to brake by itself.
    protected override void OnUpdate()
    {
        if (PhysicsWorld.Gravity == Vector2.Zero)
        {
            var brake = angularFrictionSize * Time.Delta;
            rig2D.Velocity = rig2D.Velocity.MovedTowards(Vector2.Zero, moveFrictionSize * Time.Delta);
            rig2D.AngularVelocity -= Math.Clamp(rig2D.AngularVelocity, -brake, brake);
        }
    }
}
