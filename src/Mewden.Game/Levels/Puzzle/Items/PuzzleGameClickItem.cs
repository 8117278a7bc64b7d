/*
 * Counts the taps it accepts and unlocks its targets on the one that reaches clickCount. canClick
 * is false during the delay after a tap and stays so after the last. The count is what gets saved,
 * and an item restored with a full count is hidden.
 */
namespace Mewden.Game.Levels;

/// <summary>Unlocks its targets after a number of taps.</summary>
public sealed class PuzzleGameClickItem : UnlockingItem, IClickHandler
{
    private int count;

    public int clickCount { get; init; } = 1;

    /// <summary>Seconds after a tap during which the next is refused.</summary>
    public float clickDelay { get; init; }

    public Signal clickEvent { get; } = new();

    public bool canClick { get; private set; }

    public override PuzzleItemType PuzzleType => PuzzleItemType.Click;

    protected override (bool, int) Progress => (false, count);

    public override void InitItem()
    {
        base.InitItem();
        ResetCount();
    }

    public override bool CanActionable() => canClick;

    public void ResetCount() => (count, canClick) = (0, true);

    public void OnClick(Pointer pointer)
    {
        if (!unlocked || !canClick)
        {
            return;
        }

        canClick = false;
        if (++count < clickCount)
        {
            // With a clickCount of 3, taps 1 and 2 come here and open the item again after the
            // delay, while tap 3 unlocks.
            this.After(clickDelay, () => canClick = count < clickCount);
        }
        else
        {
            UnlockTargets();
        }

        clickEvent.Invoke();
    }

    protected override void Restore(bool done, int number)
    {
        count = number;
        Owner.SetActive(count < clickCount);
    }
}
