/*
 * Shows one reward as locked, waiting or taken, and grants it once. The panel calls HideItem and
 * then ShowItem for a slot already reached, or AnimShowItem when an egg has just reached it; the
 * animation ends in ShowItem, which alone enables the button. A press, or the panel's reset of the
 * bar, leads to GetItem. Whether a reward is reached or taken is read from StatsManager each time,
 * so only the tweens are held here.
 */
namespace Mewden.Game.Hub;

/// <summary>A reward on the golden eggs' collection bar. Its place among its siblings says which.</summary>
public sealed class ItemProgress : Component
{
    public const int EggsPerSlot = 10;

    private const float TiltDegrees = 30;
    private const float PopSeconds = 0.3f;
    private const float WobblePause = 3;

    /// <summary>
    /// Indexed by Slot, so the five rows serve siblings 0 to 4.
    /// </summary>
    private static readonly GetItemInfo[][] rewards =
    [
        [new(ItemType.Timer, 3)],
        [new(ItemType.FindHint, 4)],
        [new(ItemType.Key, 5)],
        [new(ItemType.Key, 7)],
        [new(ItemType.Key, 10), new(ItemType.Timer, 10), new(ItemType.FindHint, 10)],
    ];

    private Tween? ShowItemSeq;
    private Tween? CanClickItemSeq;

    public required SceneObject itemLockIconRect { get; init; }

    /// <summary>Its first child is the picture, which wobbles while the reward waits.</summary>
    public required SceneObject itemRect { get; init; }

    public required SceneObject itemCountRect { get; init; }

    /// <summary>The veil over a reward that has been taken.</summary>
    public required SceneObject itemMask { get; init; }

    public required Button button { get; init; }

    /// <summary>
    /// Slot 0 is reached at 10 eggs and slot 4 at 50. This stays true beyond 50, so a reset can
    /// still grant what was left.
    /// </summary>
    public bool IsReached => StatsManager.GetCollectionProgress() >= (Slot + 1) * EggsPerSlot;

    /// <summary>
    /// Reordering the siblings changes a reward's threshold, its contents and the taken mark it
    /// reads.
    /// </summary>
    private int Slot => Owner.SiblingIndex;

    private bool IsTaken => StatsManager.ProgressIsCollected(Slot);

    private SceneObject Picture => itemRect.Children[0];

    public void ShowItem()
    {
        Rest(isLocked: false);
        button.Interactable = !IsTaken;
        itemMask.SetActive(IsTaken);
        if (!IsTaken)
        {
            CanClickAnim();
        }
    }

    public void HideItem()
    {
        Rest(isLocked: true);
        button.Interactable = false;
        itemMask.SetActive(false);
    }

    /// <summary>
    /// The lock shakes until 0.4 s and shrinks until 0.7, the picture grows from 0.6 to 0.9, and
    /// the count follows until 1.2. ShowItem then sets the resting state.
    /// </summary>
    public void AnimShowItem() => ShowItemSeq = this.Sequence()
        .Insert(0, itemLockIconRect.TweenRotation(TiltDegrees, 0.1f).Eased(Ease.Linear).Looped(4, LoopStyle.BackAndForth))
        .Insert(0.4f, itemLockIconRect.TweenScale(0, PopSeconds).Eased(Ease.InBack))
        .Insert(0.6f, itemRect.TweenScale(1, PopSeconds).Eased(Ease.OutBack))
        .Insert(0.9f, itemCountRect.TweenScale(1, PopSeconds).Eased(Ease.OutBack))
        .Then(ShowItem);

    /// <summary>
    /// Loops forever, so it has to be killed: by Rest when the state changes, or by OnDisable.
    /// </summary>
    public void CanClickAnim() => CanClickItemSeq = this.Sequence()
        .Append(Picture.TweenRotation(TiltDegrees, 1).From(0).Eased(Ease.Linear).Looped(2, LoopStyle.BackAndForth))
        .AppendWait(WobblePause)
        .Looped(Tween.Forever);

    /// <summary>Grants the reward, if it is reached and not yet taken.</summary>
    public void GetItem()
    {
        if (IsReached && !IsTaken)
        {
            SaveHandler.InOneStep(() =>
            {
                StatsManager.AddItem(LuckyHammerPanelScript.Position, isShowGetItemPage: true, rewards[Slot]);
                StatsManager.SetProgressCollected(Slot, true);
            });
            // The reward now counts as taken, so this lays the veil, disables the button and stops
            // the wobble without starting it again.
            ShowItem();
        }
    }

    protected override void OnWake() => button.Clicked.Add(GetItem);

    protected override void OnDisable() => CanClickItemSeq?.Kill();

    private void Rest(bool isLocked)
    {
        // Kills come first, or a running tween could overwrite the values set below.
        ShowItemSeq?.Kill();
        CanClickItemSeq?.Kill();
        Picture.Rotation = itemLockIconRect.Rotation = 0;
        itemLockIconRect.Scale = new(isLocked ? 1 : 0);
        itemRect.Scale = itemCountRect.Scale = new(isLocked ? 0 : 1);
    }
}
