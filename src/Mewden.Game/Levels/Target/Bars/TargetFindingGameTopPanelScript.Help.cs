/*
 * SetUpHelp connects the buttons and the effect's two events, and watches the stock so that the
 * buttons follow it. Time is added at once, whether it comes from an item or a video. A hint video
 * only adds a hint to the stock, which the player then spends with the hint button. Spending one
 * plays the effect, and the markers appear when that ends.
 */
namespace Mewden.Game.Levels;

// More time and highlight hints: for an item while there is one, otherwise for a video.
public sealed partial class TargetFindingGameTopPanelScript
{
    private const float SecondsBought = 30;
    private const string HintVideo = "大找茬获取高光提示";

    public required Button TimeButton { get; init; }

    public required Button addTimeButton { get; init; }

    public required Text timeItemCountText { get; init; }

    public required TargetFindingGameTimerEffect timerEffect { get; init; }

    public required Button hintButton { get; init; }

    public required Button addhintButton { get; init; }

    public required Text HeighLightText { get; init; }

    /// <summary>How the count of free hints is written.</summary>
    public required ComponentWithLanguageHolder mutiHolder { get; init; }

    /// <summary>Plays before the markers appear, while the clock stands still.</summary>
    public required AnimationController HeighLightEffectAnimCtrl { get; init; }

    /// <summary>
    /// Grouped so that one watch covers all three counts.
    /// </summary>
    private static (ulong Timers, ulong Hints, int FreeHints) Stock =>
        (StatsManager.GetItemCount(ItemType.Timer), StatsManager.GetItemCount(ItemType.FindHint), StatsManager.TmpHLItem);

    private static void OfferHint() => MessagePanelScript.Offer(
        TextType.CheckMsg_AdGetFreeHeightLight.Text(),
        () => AdvertismentManager.ShowRV(GrantHint, HintVideo),
        TextType.CheckTitle_SeeAd);

    /// <summary>
    /// Grants an item rather than showing markers, so the hint can be kept for later.
    /// </summary>
    private static void GrantHint() => StatsManager.AddItem(HintVideo, true, new GetItemInfo(ItemType.FindHint, 1));

    private void SetUpHelp()
    {
        this.Watch(() => Stock, _ => UpdateHelpButtonsState());
        TimeButton.Clicked.Add(UseTimer);
        addTimeButton.Clicked.Add(() => AdvertismentManager.ShowRV(AddTime, "视频大找茬增加时间"));
        hintButton.Clicked.Add(UseHint);
        addhintButton.Clicked.Add(OfferHint);

        // The clock is stopped from here until OnEnd, so the effect costs the player no time.
        HeighLightEffectAnimCtrl.SetAnimationEvent(AnimEvent.OnStart, () => StatsManager.TargetFindingGameTimerSuspend = true);
        HeighLightEffectAnimCtrl.SetAnimationEvent(AnimEvent.OnEnd, () =>
        {
            TargetFindingGameRootScript.ShowHeighLightHint();
            StatsManager.TargetFindingGameTimerSuspend = false;
            // Also lets the next hint through, since UseHint refuses while this object is active.
            HeighLightEffectAnimCtrl.Owner.SetActive(false);
        });
    }

    private void UpdateHelpButtonsState()
    {
        var (timers, hints, freeHints) = Stock;
        timeItemCountText.Value = $"X {timers}";
        TimeButton.Owner.SetActive(timers > 0);
        addTimeButton.Owner.SetActive(timers == 0);
        // Free hints hide the stocked count: with 2 free and 5 stocked the text gives the 2, and
        // "X 5" appears once the free ones are gone.
        HeighLightText.Value = freeHints > 0 ? mutiHolder.languageHolder.Format(freeHints) : $"X {hints}";
        hintButton.Owner.SetActive(freeHints > 0 || hints > 0);
        // Exactly one of the two hint buttons shows, as with the timer pair above.
        addhintButton.Owner.SetActive(!hintButton.Owner.IsActive);
    }

    private void UseTimer()
    {
        StatsManager.UseItem(ItemType.Timer, "大找茬增加时间");
        AddTime();
        UpdateHelpButtonsState();
    }

    private void AddTime()
    {
        StatsManager.OnTargetFindingGameAddTime(SecondsBought);
        timerEffect.SpownEffect();
    }

    private void UseHint()
    {
        // Checked before anything is spent, so a second tap during the effect costs no hint.
        if (HeighLightEffectAnimCtrl.Owner.IsActive)
        {
            return;
        }

        // Free hints go first, because they are cleared when the time runs out.
        if (StatsManager.TmpHLItem > 0)
        {
            StatsManager.UseTmpHLItem();
        }
        else
        {
            StatsManager.UseItem(ItemType.FindHint, "大找茬_高光");
        }

        HeighLightEffectAnimCtrl.Play();
    }
}
