namespace Mewden.Game.Finding;

/// <summary>The bar above a level: the way back, the stars earned so far and, from the first of them, the way on.</summary>
public abstract class LevelTopBar : Component
{
    /// <summary>The sender of the message that the player has chosen to go on from an unfinished level.</summary>
    public const string NextSender = "button_next";

    private const float TipSeconds = 4;

    private IDisposable? tipEnd;

    public required SceneObject nextTip { get; init; }

    public required IReadOnlyList<SceneObject> stars { get; init; }

    public required Button nextButton { get; init; }

    public required Button backButton { get; init; }

    protected abstract FindingType FGType { get; }

    protected virtual bool MayGoOn => true;

    protected override void OnWake()
    {
        backButton.Clicked.Add(() => LevelTitleInfo.currentLevel.BackToHome());
        nextButton.Clicked.Add(() => GetGameGift.Instance.OpenPage(
            GetGameGift.GameGiftPageType.End,
            () => Bus.Publish(new EventMessage(EventType.FGComplete) { senderName = NextSender })));
        this.On(EventType.FGStart, start =>
        {
            if (start.FGType == FGType)
            {
                OnLevelStart();
            }
        });
    }

    /// <summary>Takes away the tip under the way on, for something that comes in its place.</summary>
    public void HideTip()
    {
        tipEnd?.Dispose();
        nextTip.SetActive(false);
    }

    protected virtual void OnLevelStart()
    {
        foreach (var (i, star) in stars.Index())
        {
            star.SetActive(i < StatsManager.FGStarCount);
        }

        this.Watch(() => StatsManager.FGStarCount, ShowStars);
    }

    private void ShowStars(int count)
    {
        foreach (var star in stars.Take(count).Where(star => !star.IsActive))
        {
            star.SetActive(true);
            star.TweenScale(0, 0.5f).AsFrom().Eased(Ease.OutBack);
        }

        nextButton.Owner.SetActive(count > 0 && MayGoOn);
        if (count is 1 or 2 && StatsManager.IsTutorialFinished(TutorialType.FindingGame))
        {
            nextTip.SetActive(true);
            tipEnd?.Dispose();
            tipEnd = this.After(TipSeconds, () => nextTip.SetActive(false));
        }
    }
}
