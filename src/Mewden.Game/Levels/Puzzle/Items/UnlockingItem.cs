namespace Mewden.Game.Levels;

/// <summary>A puzzle item that unlocks others, and is used up in doing so.</summary>
public abstract class UnlockingItem : PuzzleGameItemScript, IChecked
{
    public List<PuzzleGameItemScript> targets { get; init; } = [];

    public IEnumerable<string> FindMistakes() => targets.Where(target => target.unlockItem != this)
        .Select(target => $"\"{target.Owner.Name}\" must name \"{Owner.Name}\" as the item that unlocks it");

    protected void UnlockTargets() => targets.ForEach(target => target.Unlock(this));
}
