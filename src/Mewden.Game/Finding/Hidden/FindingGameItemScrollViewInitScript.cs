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

    public override void ResetNoActionTimer()
    {
        base.ResetNoActionTimer();
        TutorialTips();
    }

    /// <summary>Starts the wait for a free spotlight anew, while the tutorial is unfinished and the guide is away.</summary>
    public void TutorialTips()
    {
        tipCor?.Dispose();
        if (!StatsManager.IsTutorialFinished(TutorialType.FindingGame) && !IsGuideShowing)
        {
            tipCor = this.Every(SecondsBeforeFreeTip, AllTips);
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
    }

    private void AllTips()
    {
        if (FirstUnfoundCell is { } cell && cell != lastItem)
        {
            lastItem = cell;
            OnSelect(cell, () => cell.ShowItem(null));
        }
    }
}
