namespace Mewden.Game.House;

/// <summary>A row for a mission or an achievement: its bar fills, and at the goal it turns into a reward to tap.</summary>
public abstract class GoalCell : Component
{
    /// <summary>Seconds for a full bar.</summary>
    public const float animSpeed = 1.5f;

    private const float EntranceSeconds = 0.3f;
    private const float EntranceY = -100;

    private Tween? updateTwnr;
    private Tween? startShowSeq;
    private Tween? changeStatusSeq;

    /// <summary>The part that moves, inside the place that the list gives the cell.</summary>
    public required SceneObject rootRectTrans { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public required Button btnCollect { get; init; }

    public required Image cellBg { get; init; }

    public required Image imgItemIcon { get; init; }

    public required Image imgItemBg { get; init; }

    public required SceneObject imgCanCollect { get; init; }

    public required Text texItemCount { get; init; }

    public required Text texProgress { get; init; }

    public required Slider slider { get; init; }

    /// <summary>One for each status, as in the two lists that follow.</summary>
    public required IReadOnlyList<Sprite> statusBgSprites { get; init; }

    public required IReadOnlyList<Sprite> statusItemBgSprites { get; init; }

    public required IReadOnlyList<Color> textColors { get; init; }

    /// <summary>Whether a reward is earned and not yet taken.</summary>
    public abstract bool IsReady { get; }

    /// <summary>Whether there is nothing left to earn.</summary>
    public abstract bool IsDone { get; }

    protected abstract int Progress { get; }

    protected abstract int Target { get; }

    /// <summary>Back to how it waits for the panel to open: unseen, with an empty bar.</summary>
    public void ResetCell()
    {
        updateTwnr?.Kill();
        startShowSeq?.Kill();
        changeStatusSeq?.Kill();
        (rootRectTrans.Scale, canvasGroup.Alpha, btnCollect.Interactable) = (Vector2.One, 0, false);
        slider.Max = Target;
        ShowProgress(0);
        ShowStartingStatus();
    }

    public void StarShowAnim(float delay)
    {
        startShowSeq?.Kill();
        startShowSeq = this.Sequence()
            .Append(rootRectTrans.TweenAnchoredY(0, EntranceSeconds).From(EntranceY).Eased(Ease.OutBack))
            .Join(canvasGroup.TweenAlpha(1, EntranceSeconds).Eased(Ease.Linear))
            .Append(() => UpdateProgress())
            .Delayed(delay);
    }

    /// <summary>Runs the bar up to the saved progress, if the bar is showing.</summary>
    public Tween? UpdateProgress()
    {
        if (!slider.Owner.IsActive)
        {
            return null;
        }

        updateTwnr?.Kill();
        slider.Max = Target;
        var reached = Math.Min(Progress, Target);
        return updateTwnr = this.TweenNumber(slider.Value, reached, animSpeed * reached / Target, ShowProgress).Then(() =>
        {
            if (IsReady)
            {
                TurnReady();
            }
        });
    }

    protected abstract void ShowStartingStatus();

    protected abstract void TurnReady();

    protected void ShowReward(ItemType item, int count) => (imgItemIcon.Sprite, texItemCount.Value) = (item.Icon, $"{count}");

    /// <param name="status">An index into the lists of sprites and colours, of which 0 is the one with the bar.</param>
    protected void ShowLook(int status, Text details)
    {
        (cellBg.Sprite, imgItemBg.Sprite) = (statusBgSprites[status], statusItemBgSprites[status]);
        details.Color = textColors[status];
        slider.Owner.SetActive(status == 0);
    }

    /// <summary>Shrinks, takes on another look and springs back. It cannot be tapped meanwhile.</summary>
    protected void Bounce(Action changeLook, Action? then)
    {
        btnCollect.Interactable = false;
        updateTwnr?.Kill();
        changeStatusSeq?.Kill();
        changeStatusSeq = this.Sequence()
            .Append(rootRectTrans.TweenScale(0.8f, 0.2f))
            .Append(changeLook)
            .Append(rootRectTrans.TweenScale(1, 0.8f).Eased(Ease.OutElastic))
            .Then(() =>
            {
                btnCollect.Interactable = imgCanCollect.IsActive && IsReady;
                then?.Invoke();
            });
    }

    private void ShowProgress(float value) => (slider.Value, texProgress.Value) = (value, $"{(int)value}/{slider.Max}");
}
