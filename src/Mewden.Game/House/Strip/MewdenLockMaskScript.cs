/*
 * Works as a switch: ShowHouseMask and HideHouseMask return at once if the mask is already in the
 * wanted state. Otherwise both go through SetShowing, which flips the state and kills the running
 * mask tween, and then animate the mask and move the bars. The lock's wobble has a tween of its
 * own, which hiding the mask also stops, while the swipe hint runs apart from both.
 */
namespace Mewden.Game.House;

/// <summary>Darkens a locked house and shows how far the one before it is furnished.</summary>
public sealed class MewdenLockMaskScript : HouseComponent
{
    private const float Darkness = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float FullBarSeconds = 2;
    private const float WobbleDegrees = 15;
    private const float HintDelay = 3;

    // Half the arrow's width and the screen's margin, so that it swings out no nearer the edge.
    private const float HintInset = 52;

    private const float HintSeconds = 0.75f;

    private Tween? showMaskSeq;
    private Tween? lockSeq;

    public required Image imghouseMask { get; init; }

    public required Text texProgress { get; init; }

    public required Slider sldrFurPointProgress { get; init; }

    public required SceneObject rTransRoot { get; init; }

    public required SceneObject rTransLock { get; init; }

    public required SceneObject rTransArrowL { get; init; }

    public required SceneObject rTransArrowR { get; init; }

    public bool isShowingMask { get; private set; }

    public void ShowHouseMask()
    {
        if (isShowingMask)
        {
            return;
        }

        var points = rootCtrl.UnlockedHouses.Last().houseInfo.furnitureInfos;
        var unlockedCount = points.Count(point => point.IsOpen);
        (sldrFurPointProgress.Max, sldrFurPointProgress.Value) = (points.Count, 0);
        texProgress.Value = $"{unlockedCount}/{points.Count}";
        SetShowing(true);
        // The bar appears only once the fade is over, and it fills at an even speed: 3 open pieces
        // of 4 take 2 * 3 / 4 = 1.5 seconds.
        showMaskSeq = this.Sequence()
            .Append(imghouseMask.TweenAlpha(Darkness, FadeSeconds).From(0))
            .Append(() => rTransRoot.SetActive(true))
            .Append(sldrFurPointProgress.TweenValue(unlockedCount, FullBarSeconds * unlockedCount / points.Count));
        MoveBars(MewdenRootScript.hideUIPanel, opposite: MewdenRootScript.showUIPanel);
    }

    public void HideHouseMask()
    {
        if (!isShowingMask)
        {
            return;
        }

        // This kills the opening sequence, whose middle step could otherwise switch rTransRoot on
        // again after it is hidden below.
        SetShowing(false);
        StopLockAnim();
        rTransRoot.SetActive(false);
        showMaskSeq = imghouseMask.TweenAlpha(0, FadeSeconds).From(Darkness);
        MoveBars(MewdenRootScript.showUIPanel, opposite: MewdenRootScript.hideUIPanel);
    }

    public void ShowLock()
    {
        lockSeq?.Kill();
        rTransLock.SetActive(true);
        // Swings 15 degrees in 0.1 seconds, 30 in 0.2 and 15 in 0.1, so the speed stays even; the
        // two rounds take 0.8 seconds.
        lockSeq = this.Sequence()
            .Append(rTransLock.TweenRotation(-WobbleDegrees, 0.1f).Eased(Ease.Linear))
            .Append(rTransLock.TweenRotation(WobbleDegrees, 0.2f).Eased(Ease.Linear))
            .Append(rTransLock.TweenRotation(0, 0.1f).Eased(Ease.Linear))
            .Looped(2);
    }

    public void StopLockAnim()
    {
        lockSeq?.Kill();
        // A sequence stopped midway would leave the lock tilted.
        rTransLock.Rotation = 0;
    }

    /// <summary>After a while, nudges an arrow in from each side to say that the strip can be swiped.</summary>
    public void HintAtSwiping()
    {
        Nudge(rTransArrowL, HintInset);
        Nudge(rTransArrowR, -HintInset);
    }

    protected override void OnHouseStart()
    {
        rootCtrl.LockMask = this;
        // Both conditions are tested only at this moment; if either fails, the hint has to be
        // started by a call to HintAtSwiping.
        if (StatsManager.IsTutorialFinished(TutorialType.FindingGame) && CommodityPromotionPanelScript.isShowed)
        {
            HintAtSwiping();
        }
    }

    /// <summary>
    /// The arrow is switched on only when the delay is over. An even number of passes brings it
    /// back to where it began, and the four take 4 * 0.75 = 3 seconds.
    /// </summary>
    private static void Nudge(SceneObject arrow, float x) => arrow.TweenAnchoredX(x, HintSeconds)
        .Eased(Ease.Linear).Looped(4, LoopStyle.BackAndForth).Delayed(HintDelay)
        .OnBegin(() => arrow.SetActive(true)).Then(() => arrow.SetActive(false));

    // Bars that are still on their way in the other direction just jump back.
    private static void MoveBars(string group, string opposite)
    {
        if (SequenceController.Instance.IsPlaying(opposite))
        {
            SequenceController.Instance.RewindSeq(opposite);
        }
        else
        {
            SequenceController.Instance.DOAllSeq(group);
        }
    }

    /// <summary>
    /// The mask takes hits only while it counts as showing, so touches are no longer caught by it
    /// from the start of the fade-out, not from its end.
    /// </summary>
    private void SetShowing(bool isShowing)
    {
        isShowingMask = imghouseMask.TakesHits = isShowing;
        showMaskSeq?.Kill();
    }
}
