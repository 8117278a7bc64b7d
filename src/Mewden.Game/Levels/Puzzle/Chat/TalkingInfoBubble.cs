namespace Mewden.Game.Levels;

/// <summary>The speech box of a puzzle. It closes by itself, or sooner when it is tapped.</summary>
public sealed class TalkingInfoBubble : Component
{
    private const float PopSeconds = 0.5f;

    private Action? finishAction;
    private bool isAbsoluteHide;
    private Tween? motion;

    /// <summary>Lies inside the background, so that mirroring both leaves it readable.</summary>
    public required Text talkInfo { get; init; }

    public required Button btn { get; init; }

    public required SceneObject bgRectTrans { get; init; }

    /// <summary>The spot that is talking, or the last that did.</summary>
    public PuzzleGameChatCell? currentChatCell { get; private set; }

    public void Show(PuzzleGameChatCell cell, Action? finishedCallback)
    {
        (currentChatCell, finishAction) = (cell, finishedCallback);
        btn.Interactable = false;
        talkInfo.Value = cell.PickLine();
        SetBoxStatus();
        Owner.SetActive(true);
        motion?.Kill();
        motion = Owner.TweenScale(1, PopSeconds).From(0).Eased(Ease.OutBack).Then(() =>
        {
            (btn.Interactable, isAbsoluteHide) = (true, false);
            Hide(cell.ShowSeconds);
        });
    }

    public void SetBoxStatus()
    {
        if (currentChatCell is { } cell)
        {
            bgRectTrans.Scale = talkInfo.Owner.Scale = new Vector2(cell.isRight ? 1 : -1, cell.isDown ? -1 : 1);
            Owner.Position = cell.Owner.Position;
        }
    }

    public void Hide(float delay)
    {
        if (isAbsoluteHide)
        {
            return;
        }

        motion?.Kill();
        motion = this.Sequence()
            .AppendWait(delay)
            .Append(() => isAbsoluteHide = true)
            .Append(Owner.TweenScale(0, PopSeconds).Eased(Ease.InBack))
            .Then(() =>
            {
                Owner.SetActive(false);
                finishAction?.Invoke();
            });
    }

    protected override void OnWake() => btn.Clicked.Add(() => Hide(0));
}
