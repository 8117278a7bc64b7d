namespace Mewden.Game.Finding;

/// <summary>The item bar of a hidden-object level. It slides in, and gives a beginner free spotlights.</summary>
public sealed class FindingGameItemScrollViewInitScript : PictureItemBar
{
    private const float SecondsBeforeFreeTip = 10;

    private IDisposable? tipCor;
    private PictureItemCell? lastItem;

    public override FindingType FGType => FindingType.NormalItem;

    public override string PosiInfo => "寻物";

    private static bool IsGuideShowing => TutorialPanelScript.InstanceOrNull is { Owner.IsActive: true };

    /// <summary>
    /// Starts the wait for a free spotlight anew, while the tutorial is unfinished and the guide is away. The spotlight
    /// moves the camera, so it never comes while the player may be reaching for a target: it waits for a star in flight,
    /// and the wait starts again with each find.
    /// </summary>
    private void TutorialTips()
    {
        tipCor?.Dispose();
        if (!StatsManager.IsTutorialFinished(TutorialType.FindingGame) && !IsGuideShowing)
        {
            tipCor = this.After(SecondsBeforeFreeTip, () => tipCor = this.When(() => !IsStarOnTheWay, AllTips));
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        this.Sequence()
            .Append(scrollRect.Owner.TweenAnchoredY(0, 0.5f).AsFrom().Eased(Ease.OutCubic))
            .Join(scrollRect.Owner.Get<CanvasGroup>().TweenAlpha(0, 0.5f).AsFrom().Eased(Ease.OutCubic))
            .Delayed(0.5f);
        this.Watch(() => IsGuideShowing, _ => TutorialTips());
        this.WatchChanges(() => RemainItemCount, _ => TutorialTips());
    }

    private void AllTips()
    {
        if (FirstUnfoundCell is { } cell && cell != lastItem)
        {
            lastItem = cell;
            OnSelect(cell, ShowUnlessFound);
        }

        // A find during the scroll starts the wait again, for this target or the next.
        void ShowUnlessFound()
        {
            if (IsStarOnTheWay)
            {
                lastItem = null;
            }
            else
            {
                cell.ShowItem(null);
            }
        }
    }
}
