/*
 * Waking wires the mask's button to a wobble, a message and an error sound; enabling starts a
 * routine that polls the unlock table and hides the mask once the mode is open. Both read the
 * table entry afresh each time, so the message and the check follow its current contents.
 */
namespace Mewden.Game.Scenes;

/// <summary>Covers the entrance of a game mode until it is unlocked, and says what unlocks it when pressed.</summary>
public sealed class LockMaskScript : Component
{
    private const float PollSeconds = 0.5f;
    private const float WobbleDegrees = 12;
    private const float WobbleBeat = 0.1f;

    public required SceneObject maskRoot { get; init; }

    public required GamePlayType type { get; init; }

    public required Button btnMask { get; init; }

    public required SceneObject lockRectTrans { get; init; }

    private UnlockGamePlayInfo info => InfoOf(type);

    /// <summary>
    /// The mode named by the entry decides the wording: one counts cores, the others name a level,
    /// and Mewden needs no text.
    /// </summary>
    private string Requirement => info.unlockPosiType switch
    {
        GamePlayType.Mewden => "",
        GamePlayType.TargetFindingGame => TextType.CheckMsg_UnlockTargetRequire.Text(EarningMode, info.unlockCoreCount),
        _ => TextType.CheckMsg_UnlockRequire.Text(EarningMode, info.unlockLevelIndex),
    };

    private string EarningMode => InfoOf(info.unlockPosiType).displayHolder.holderValue;

    protected override void OnWake()
    {
        // Built once and kept paused, so that each press can restart it. The middle swing covers
        // 24 degrees in 0.2 s, the same speed as 12 in 0.1 s, and one pass takes 0.4 s.
        var lockSeq = this.Sequence()
            .Append(lockRectTrans.TweenRotation(WobbleDegrees, WobbleBeat).Eased(Ease.Linear))
            .Append(lockRectTrans.TweenRotation(-WobbleDegrees, WobbleBeat * 2).Eased(Ease.Linear))
            .Append(lockRectTrans.TweenRotation(0, WobbleBeat).Eased(Ease.Linear))
            .Looped(2).Kept().Paused();
        btnMask.Clicked.Add(() =>
        {
            lockSeq.Restart();
            MessagePanelScript.Instance.ShowMessage(MsgContext.Notice(Requirement));
            AudioEffector.Request(AudioType.ErrorSound);
        });
    }

    // Hiding a page ends its routines, so the watch begins anew whenever the page comes back.
    protected override void OnEnable() => StartRoutine(LiftOnceUnlocked());

    /// <summary>
    /// Both the covered mode and the mode that unlocks it need a table entry, as a missing one is
    /// not handled here.
    /// </summary>
    private static UnlockGamePlayInfo InfoOf(GamePlayType mode) => GameSetting.Main.unlockGamePlayTable.GetGamePlayInfo(mode)!;

    private IEnumerator<Wait> LiftOnceUnlocked()
    {
        // Checked before the first wait, so a mode already open loses its mask without the
        // half-second delay.
        while (!info.IsGamePlayUnlocked())
        {
            yield return Wait.Seconds(PollSeconds);
        }

        maskRoot.SetActive(false);
    }
}
