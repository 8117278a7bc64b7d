/*
 * Turns a tap into a find: a locked target only raises its signal, an unlocked one announces where
 * it was tapped, marks itself found and hides its object. Restoring sets the same end state
 * without raising any signal.
 */
namespace Mewden.Game.Levels;

/// <summary>A target of a puzzle: once it is unlocked, a tap collects it.</summary>
public sealed class PuzzleGameSingleItem : PuzzleGameItemScript, IClickHandler
{
    public bool defaultUnlocked { get; init; }

    /// <summary>Raised by a tap that comes too early.</summary>
    public Signal LockedAction { get; } = new();

    public Signal CollectedAction { get; } = new();

    public bool found { get; private set; }

    public override PuzzleItemType PuzzleType => PuzzleItemType.TargetItem;

    protected override (bool, int) Progress => (found, 0);

    public override void InitItem() => (unlocked, found) = (defaultUnlocked, false);

    public override bool CanActionable() => unlocked && !found;

    public void UnlockSelf() => Unlock(unlockItem);

    public void OnClick(Pointer pointer)
    {
        if (!unlocked)
        {
            LockedAction.Invoke();
            return;
        }

        Bus.Publish(EventMessage.From(Owner, EventType.PointerClick) with { passingPosition = pointer.WorldPosition });
        // Set before the signal, since the puzzle's root stores progress in its handler and would
        // otherwise save this target as not found.
        found = true;
        CollectedAction.Invoke();
        Owner.SetActive(false);
    }

    protected override void Restore(bool done, int number)
    {
        found = done;
        Owner.SetActive(!found);
    }
}
