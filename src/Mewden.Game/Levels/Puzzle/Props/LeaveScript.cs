/*
 * Counts taps while a flag object is showing and scales the heap down by an equal share of its
 * waking size each time. The last tap's tween ends in Vanish, which changes the linked item and
 * turns off the collider.
 */
namespace Mewden.Game.Levels;

/// <summary>A heap that shrinks with each tap, and makes a change when it is gone.</summary>
public sealed class LeaveScript : Component, IClickHandler
{
    private const float ShrinkSeconds = 0.2f;

    private int count;
    private float scale;
    private Tween? shrinking;

    public required SceneObject leavesTrans { get; init; }

    /// <summary>Taps count only while this is showing.</summary>
    public required SceneObject flag { get; init; }

    public required PuzzleGameNormalItem item { get; init; }

    public int targetCount { get; init; } = 3;

    public void OnClick(Pointer pointer)
    {
        if (flag.IsActiveInTree)
        {
            Count();
        }
    }

    public void Count()
    {
        // Further taps stop here, before the Kill below, so the final shrink can run to its end.
        if (++count > targetCount)
        {
            return;
        }

        shrinking?.Kill();
        // With a scale of 1 and three taps, the sizes aimed at are 2/3, 1/3 and 0.
        shrinking = leavesTrans.TweenScale((1 - ((float)count / targetCount)) * scale, ShrinkSeconds).Eased(Ease.OutBack)
            .Then(count == targetCount ? Vanish : null);
    }

    protected override void OnWake() => scale = leavesTrans.Scale.X;

    private void Vanish()
    {
        item.ChangeStatus();
        Owner.Get<Collider>().Enabled = false;
    }
}
