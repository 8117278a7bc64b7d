/*
 * Plays a short rise, growth and fade at the place of a collected drop, then returns itself to the
 * pool. The spawner sets the text just after ResetItem has started the motion.
 */
namespace Mewden.Game.House;

/// <summary>The "+1" that floats up from a collected drop.</summary>
public sealed class SpecialItemCollecterCounter : SpecialItem
{
    private const int startOrderIndex = 20;
    private const float MostLean = 15;
    private const float Rise = 2;
    private const float RiseSeconds = 1;
    private const float StartScale = 0.2f;
    private const float GrowSeconds = 0.75f;

    private static readonly PerApp<int> totalSortingOrder = new();

    public required Text TexCounter { get; init; }

    public required SceneObject transCounter { get; init; }

    public required SortingGroup sortingGroup { get; init; }

    /// <summary>In pixels from the top of the screen: the highest its middle may rise, clear of the top bar.</summary>
    public required float highestY { get; init; }

    public override SpecialItemType spItemType => SpecialItemType.CollecterCounter;

    public override bool isAd => false;

    public void SetTextCount(int showCount) => TexCounter.Value = $"+{showCount}";

    public override void ResetItem()
    {
        // An order of 0 marks an object not yet numbered. It gets its number once, 20 for the
        // first and 21 for the next, and keeps it when the pool reuses it.
        if (sortingGroup.SortingOrder == 0)
        {
            sortingGroup.SortingOrder = startOrderIndex + totalSortingOrder.Value++;
        }

        var lean = Dice.Range(-MostLean, MostLean);
        // Screen height is measured from the bottom here, hence the subtraction, and Rise leaves
        // room for the climb. If the limit lies at 7, the ceiling is 5: a drop at 6 starts at 5,
        // one at 3 stays.
        var ceiling = Camera.ScreenToWorld(new(0, Screen.Height - highestY)).Y - Rise;
        Owner.Position = Owner.Position with { Y = MathF.Min(Owner.Position.Y, ceiling) };
        (transCounter.Rotation, transCounter.Scale, transCounter.AnchoredPosition) = (lean, new(StartScale), Vector2.Zero);
        // The last use ended at alpha 0, so the colour must be restored.
        TexCounter.Color = Color.White;
        this.Sequence()
            .Append(transCounter.TweenAnchoredPosition(new Vector2(0, Rise).Rotated(lean), RiseSeconds).Eased(Ease.Linear))
            .Join(TexCounter.TweenAlpha(0, RiseSeconds).Eased(Ease.Linear))
            .Join(transCounter.TweenScale(1, GrowSeconds).Eased(Ease.OutCubic))
            .Then(ReturnToPool);
    }
}
