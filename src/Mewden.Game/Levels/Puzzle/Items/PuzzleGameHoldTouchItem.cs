namespace Mewden.Game.Levels;

/// <summary>Unlocks its targets once it has been held down for long enough.</summary>
public sealed class PuzzleGameHoldTouchItem : UnlockingItem, IPressHandler
{
    private bool isActioned;
    private Routine? hold;

    public required float holdTime { get; init; }

    /// <summary>Raised in each frame of a hold with its progress, from 0 to just below 1.</summary>
    public HoldingEvent holdingEvent { get; } = new();

    public Signal holdedEvent { get; } = new();

    /// <summary>Raised when a hold is given up.</summary>
    public Signal relesseEvent { get; } = new();

    public override PuzzleItemType PuzzleType => PuzzleItemType.HoldTouch;

    protected override (bool, int) Progress => (isActioned, 0);

    public override void InitItem()
    {
        base.InitItem();
        isActioned = false;
    }

    public override bool CanActionable() => !isActioned;

    public void OnPointerDown(Pointer pointer)
    {
        if (!isActioned)
        {
            hold?.Dispose();
            hold = StartRoutine(Hold());
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (hold is not null && !isActioned)
        {
            hold.Dispose();
            hold = null;
            relesseEvent.Invoke();
        }
    }

    protected override void Restore(bool done, int number)
    {
        isActioned = done;
        Owner.SetActive(!done);
    }

    private IEnumerator<Wait> Hold()
    {
        for (var held = 0f; held < holdTime; held += Time.Delta)
        {
            holdingEvent.Invoke(held / holdTime);
            yield return Wait.Frame;
        }

        UnlockTargets();
        isActioned = true;
        holdedEvent.Invoke();
    }
}
