namespace Mewden.Game.Levels;

/// <summary>A thing in a puzzle's scene that the player can act on, or that other things unlock.</summary>
public abstract class PuzzleGameItemScript : Component, IPuzzleStatus
{
    /// <summary>Saved by its number.</summary>
    public enum PuzzleItemType
    {
        Null = 0,
        Normal = 1,
        TargetItem = 2,
        Pop = 3,
        Drag = 4,
        Base = 5,
        Click = 6,
        Shake = 7,
        Toggle = 8,
        HoldTouch = 9,
    }

    /// <summary>The item whose action unlocks this one. Without one, most kinds start unlocked.</summary>
    public PuzzleGameItemScript? unlockItem { get; init; }

    public Signal unlockAction { get; } = new();

    public bool unlocked { get; protected set; }

    public abstract PuzzleItemType PuzzleType { get; }

    /// <summary>What the kind saves: whether it has done its job, and one number.</summary>
    protected virtual (bool Done, int Number) Progress => (false, 0);

    public void Unlock(PuzzleGameItemScript? sender)
    {
        if (!unlocked && sender == unlockItem)
        {
            unlocked = true;
            unlockAction.Invoke();
        }
    }

    public virtual void InitItem() => unlocked = unlockItem is null;

    public virtual bool CanActionable() => unlocked;

    public StatsManager.PGStatus StoreStatus() => new(Owner.Name, unlocked, PuzzleType, Progress.Done, Progress.Number);

    public void RestoreStatus(StatsManager.PGStatus status)
    {
        unlocked = status.isUnlocked;
        Restore(status.actionStatus, status.status);
    }

    /// <summary>Takes back what <see cref="Progress"/> gave. No event is raised again.</summary>
    protected virtual void Restore(bool done, int number) { }
}
