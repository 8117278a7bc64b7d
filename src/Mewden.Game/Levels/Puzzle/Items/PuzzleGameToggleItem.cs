namespace Mewden.Game.Levels;

/// <summary>Shows one of several groups of objects, and steps to the next.</summary>
public sealed class PuzzleGameToggleItem : PuzzleGameItemScript, IClickHandler, IChecked
{
    private int currentIndex;

    public bool isLoop { get; init; }

    /// <summary>Whether a tap toggles it, besides a call of <see cref="ToggleStatus"/>.</summary>
    public bool clickToggle { get; init; }

    public required IReadOnlyList<ToggleGroup> statusObjs { get; init; }

    /// <summary>Raised by a tap that comes too early.</summary>
    public Signal lockedEvent { get; } = new();

    /// <summary>Raised at every step of a loop, and otherwise on reaching the last group.</summary>
    public Signal toggleEvent { get; } = new();

    public override PuzzleItemType PuzzleType => PuzzleItemType.Toggle;

    protected override (bool, int) Progress => (false, currentIndex);

    private int LastIndex => statusObjs.Count - 1;

    public override void InitItem()
    {
        base.InitItem();
        Restore(false, 0);
    }

    public void RestoreToggleTotarget(int index)
    {
        foreach (var group in statusObjs)
        {
            group.Show(false);
        }

        statusObjs[index].Show(true);
    }

    public void ToggleStatus()
    {
        if (currentIndex == LastIndex && !isLoop)
        {
            return;
        }

        statusObjs[currentIndex].Show(false);
        currentIndex = (currentIndex + 1) % statusObjs.Count;
        statusObjs[currentIndex].Show(true);
        if (isLoop || currentIndex == LastIndex)
        {
            toggleEvent.Invoke();
        }
    }

    public void OnClick(Pointer pointer)
    {
        if (clickToggle && unlocked)
        {
            ToggleStatus();
        }
        else if (clickToggle)
        {
            lockedEvent.Invoke();
        }
    }

    public IEnumerable<string> FindMistakes() => statusObjs.Count == 0 ? ["a toggle needs at least one group"] : [];

    protected override void Restore(bool done, int number)
    {
        currentIndex = Math.Clamp(number, 0, LastIndex);
        RestoreToggleTotarget(currentIndex);
    }

    /// <summary>The objects that are shown in one state.</summary>
    [Shorthand(nameof(Objs))]
    public sealed class ToggleGroup
    {
        public IReadOnlyList<SceneObject> Objs { get; init; } = [];

        internal void Show(bool isShown)
        {
            foreach (var thing in Objs)
            {
                thing.SetActive(isShown);
            }
        }
    }
}
