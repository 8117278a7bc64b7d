/*
 * Moves one egg through tweens whose handles are kept in fields, so that a later call can stop
 * them. A move starts the endless hop and ends it on arrival, while a tap shakes the egg through
 * Egghake, whose callback carries the reveal of the prize on the third tap. Hop and shake both
 * turn rootRectTrans, whereas the move shifts Owner, so an egg can travel and hop at once.
 */
namespace Mewden.Game.Hub;

// How an egg closes, hops and shakes.
public sealed partial class LuckyItem
{
    public const float CoverSeconds = 1;

    private const float moveSpeed = 100;
    private const float HopHeight = 15;
    private const float HopSeconds = 0.3f;
    private const float HopDegrees = 4;
    private const float ShakeDegrees = 8;

    private Tween? eggShakeSeq;
    private Tween? eggJumpSeq;
    private Tween? moveTwnr;
    private Tween? cover;

    /// <summary>The part that shakes and hops.</summary>
    public required SceneObject rootRectTrans { get; init; }

    /// <summary>Closes the golden shell over the prize, if this egg was showing it.</summary>
    public void HideItem()
    {
        if (isShowPreview)
        {
            // ResetEgg left the shell at alpha 0 for a previewing egg. The glass egg goes only
            // once the shell is opaque, or the prize would vanish in plain sight.
            cover = eggMask.TweenAlpha(1, CoverSeconds).Eased(Ease.Linear).Then(() => previewEgg.SetActive(false));
        }
    }

    public void MoveToTargetPosi(Vector2 place)
    {
        // A call during a move is dropped, not queued, so the egg keeps its first target.
        if (moveTwnr is not { IsPlaying: true })
        {
            StartEggJump();
            // The speed is constant, not the time: 250 units take 2.5 seconds.
            var seconds = Vector2.Distance(Owner.AnchoredPosition, place) / moveSpeed;
            moveTwnr = Owner.TweenAnchoredPosition(place, seconds).Eased(Ease.Linear).Then(StopEggJump);
        }
    }

    public void StartEggJump()
    {
        // Neighbours by sibling index lean opposite ways: an even one starts at 4 degrees, an odd
        // one at -4.
        var lean = Owner.SiblingIndex % 2 == 0 ? HopDegrees : -HopDegrees;
        // One round lasts 0.6 seconds: two hops of 0.3, each with a lean that goes out for 0.15
        // and comes back for 0.15, first to one side and then to the other.
        eggJumpSeq = this.Sequence()
            .Insert(0, rootRectTrans.TweenJump(Vector2.Zero, HopHeight, HopSeconds * 2, hops: 2).Eased(Ease.Linear))
            .Insert(0, Lean(lean))
            .Insert(HopSeconds, Lean(-lean))
            .Looped(Tween.Forever);
    }

    public void StopEggJump()
    {
        // The endless hop can be cut off in mid-air, so the pose is put back by hand.
        eggJumpSeq?.Kill();
        (rootRectTrans.AnchoredPosition, rootRectTrans.Rotation) = (Vector2.Zero, 0);
    }

    public void Egghake(Action? then = null)
    {
        eggShakeSeq?.Kill();
        // Swings to -8, across to 8 and back to 0 in 0.2 seconds. The middle part covers twice the
        // angle in twice the time, which keeps the speed even.
        eggShakeSeq = this.Sequence()
            .Append(rootRectTrans.TweenRotation(-ShakeDegrees, 0.05f).Eased(Ease.Linear))
            .Append(rootRectTrans.TweenRotation(ShakeDegrees, 0.1f).Eased(Ease.Linear))
            .Append(rootRectTrans.TweenRotation(0, 0.05f).Eased(Ease.Linear))
            .Then(() => then?.Invoke());
    }

    protected override void OnDisable()
    {
        cover?.Kill();
        moveTwnr?.Kill();
        StopEggJump();
    }

    private Tween Lean(float degrees) => rootRectTrans.TweenRotation(degrees, HopSeconds / 2).Looped(2, LoopStyle.BackAndForth);
}
