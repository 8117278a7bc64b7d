/*
 * Ties the top bar to the game's statistics and to the bus. OnWake wires it up: the score text
 * follows its value, and each change of the whole second runs ShowTime, which calls Warn when the
 * time drops into the last stretch. A wrong tap arrives from the board as a press named
 * WrongTapSender and leads to showErrorFlag.
 */
namespace Mewden.Game.Levels;

/// <summary>The score and the clock of the target-finding game, with their warnings.</summary>
public sealed partial class TargetFindingGameTopPanelScript : Component
{
    /// <summary>The seconds left at which the player is warned.</summary>
    private const int hintTime = 15;

    /// <summary>
    /// Whether the last second shown was already within hintTime, so that one descent warns once:
    /// 15 after 16 warns, 14 does not. A rise to 20 clears it, and the next 15 warns again.
    /// </summary>
    private bool isHinted;
    private Tween? warning;

    public required Text currentScoreText { get; init; }

    public required Text timeText { get; init; }

    public required Button backButton { get; init; }

    public required SceneObject timeCountRect { get; init; }

    public required SceneObject tipsRect { get; init; }

    public required Image timeUpMask { get; init; }

    public required SceneObject errorFlagRoot { get; init; }

    public required Image errorCircle { get; init; }

    /// <summary>
    /// Rounded up, so that 0.2 seconds still read as 1 and 0 appears only when the time is up.
    /// </summary>
    private static int SecondsLeft => (int)MathF.Ceiling(StatsManager.TargetFindingGameRemainTime);

    protected override void OnWake()
    {
        backButton.Clicked.Add(() => TargetFindingGameSetting.Instance.BackToHome());
        this.OnClick(TargetFindingGameRootScript.WrongTapSender, showErrorFlag);
        this.Watch(() => StatsManager.CurrentTargetFindingScore, score => currentScoreText.Value = $"{score}");

        // Leaving empties the clock, which is no cause for alarm.
        var clock = this.WatchChanges(() => SecondsLeft, ShowTime);
        this.On(EventType.StartEnterScene, clock.Dispose);
        SetUpHelp();
    }

    private void ShowTime(int seconds)
    {
        timeText.Value = $"{seconds / 60:00}:{seconds % 60:00}";
        if (seconds <= hintTime && !isHinted)
        {
            Warn();
        }

        isHinted = seconds <= hintTime;
    }

    private void Warn()
    {
        // The last leg of the hop reads its rest height while the sequence is built, so an earlier
        // warning is ended first, lest a height in mid-hop become the new rest.
        warning?.Complete();
        var timerJumpSeq = this.Sequence()
            .Append(timeCountRect.TweenAnchoredY(12, 0.1f).Eased(Ease.OutSine))
            .Append(timeCountRect.TweenRotation(-12, 0.1f).Eased(Ease.Linear))
            .Append(timeCountRect.TweenRotation(12, 0.2f).Eased(Ease.Linear).Looped(4, LoopStyle.BackAndForth))
            .Append(timeCountRect.TweenRotation(0, 0.1f).Eased(Ease.Linear))
            .Append(timeCountRect.TweenAnchoredY(timeCountRect.AnchoredPosition.Y, 0.1f).Eased(Ease.InSine))
            .Looped(4);
        var tipSeq = this.Sequence()
            .Append(tipsRect.TweenScale(0.5f, 0.5f).Eased(Ease.OutBack))
            .AppendWait(3)
            .Append(HideHintTips());
        var pulse = timeUpMask.TweenAlpha(0.8f, 0.5f).Eased(Ease.Linear).Looped(6, LoopStyle.BackAndForth);
        warning = this.Sequence().Join(timerJumpSeq).Join(tipSeq).Join(pulse);
    }

    private Tween HideHintTips() => tipsRect.TweenScale(0, 0.5f).Eased(Ease.InBack);

    private void showErrorFlag()
    {
        errorFlagRoot.SetActive(true);
        // The circle empties evenly over the same time that Refuse gives the error mark.
        errorCircle.TweenFill(0, GameSetting.Main.TargetFindingGameErrorSuspendTime).From(1).Eased(Ease.Linear)
            .Then(() => errorFlagRoot.SetActive(false));
    }
}
