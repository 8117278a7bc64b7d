/*
 * Runs the panel for the timed gifts. Opening it starts a routine that calls RefreshPanel every
 * second, which picks either the offer or the wait for the next gift and stores the choice in
 * giftOnOffer. The get button reads that field, and a rewarded video then leads to GetGift, which
 * hands out the items and marks the gift as taken. Init has to run first, since it connects the
 * buttons.
 */
namespace Mewden.Game.House;

/// <summary>Offers the gift of these hours for a video, or counts down to the next one.</summary>
public sealed class MewdenEverydayGitPanelScript : Component, IMonoInitHandler
{
    private EverydayGiftInfo? giftOnOffer;
    private Routine? refreshing;

    public required Button btnGet { get; init; }

    public required Button btnCancel { get; init; }

    /// <summary>The caption of <see cref="btnCancel"/> while a gift is on offer.</summary>
    public required SceneObject imgBtnCancel { get; init; }

    public required SceneObject imgBtnClose { get; init; }

    public required Text texRemainTime { get; init; }

    public required Text texStartRemainTime { get; init; }

    public required Text texClosed { get; init; }

    /// <summary>One name for each <see cref="EverydayGiftType"/>.</summary>
    public required ComponentWithMultiLanguageHolder giftTypeHolder { get; init; }

    /// <summary>Its placeholders take the next gift's name and the time until it opens.</summary>
    public required ComponentWithLanguageHolder startRemainHolder { get; init; }

    public required SceneObject nullRootRectTrans { get; init; }

    public required SceneObject itemRootRectTrans { get; init; }

    public required IReadOnlyList<RewardIcon> itemSlots { get; init; }

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        this.OnClick("Btn_MewdenEveryDayGiftMenu", Open);
        btnGet.Clicked.Add(AskForVideo);
        btnCancel.Clicked.Add(anim.Hide);
    }

    public void RefreshPanel()
    {
        var gifts = MenuInfoSetting.Instance.everydayGiftInfo;
        // A gift already taken counts as none, so the panel moves on to the countdown for the next
        // one.
        giftOnOffer = gifts.GetCurrentGiftInfo() is { } current && !current.IsCollected() ? current : null;
        var isOffered = giftOnOffer is not null;
        btnGet.Owner.SetActive(isOffered);
        imgBtnCancel.SetActive(isOffered);
        itemRootRectTrans.SetActive(isOffered);
        imgBtnClose.SetActive(!isOffered);
        nullRootRectTrans.SetActive(!isOffered);
        if (giftOnOffer is { } gift)
        {
            ShowOffer(gift);
        }
        else
        {
            ShowWait(gifts.GetNextGiftInfo());
        }
    }

    /// <summary>
    /// At 10:30:00 the hour 12 gives 01:30:00. The hour must still lie ahead, because this format
    /// shows no minus sign.
    /// </summary>
    private static string TimeUntil(int hour) => $@"{Time.Now.Date.AddHours(hour) - Time.Now:hh\:mm\:ss}";

    private void Open()
    {
        anim.Show();
        // Ends the loop of an earlier opening, so that reopening does not leave two running.
        refreshing?.Dispose();
        refreshing = StartRoutine(UpdateStatus());
    }

    private IEnumerator<Wait> UpdateStatus()
    {
        while (true)
        {
            RefreshPanel();
            yield return Wait.Seconds(1);
        }
    }

    private void ShowOffer(EverydayGiftInfo gift)
    {
        texRemainTime.Value = TimeUntil(gift.collectTimeInterval.y);
        // Zip stops at the shorter list, so items beyond the last slot are not shown.
        foreach (var (slot, line) in itemSlots.Zip(gift.itemInfos))
        {
            slot.Show(line);
        }
    }

    private void ShowWait(EverydayGiftInfo? next)
    {
        // There is no next gift once the day's last one has opened; the closed text then replaces
        // the countdown.
        texClosed.Owner.SetActive(next is null);
        texStartRemainTime.Owner.SetActive(next is not null);
        if (next is not null)
        {
            // The type's number is the index, so the names must stand in the order of the enum:
            // GiftEvening takes the third.
            var name = giftTypeHolder.holders[(int)next.type].languageHolder;
            texStartRemainTime.Value = startRemainHolder.languageHolder.Format(name, TimeUntil(next.collectTimeInterval.x));
        }
    }

    // The video pays for the gift that it was begun for, even if its hours end meanwhile.
    private void AskForVideo()
    {
        if (giftOnOffer is { } gift)
        {
            AdvertismentManager.ShowRV(() => GetGift(gift), "每日计时礼包");
        }
    }

    private void GetGift(EverydayGiftInfo gift)
    {
        // Checked again when the video is over, so that a second reward for the same gift adds
        // nothing.
        if (!gift.IsCollected())
        {
            GetItemPanelScript.Instance.finalAction = anim.Hide;
            // The items and the taken mark belong in one step, so that neither is saved without
            // the other.
            SaveHandler.InOneStep(() =>
            {
                StatsManager.AddItem("每日礼包", isShowGetItemPage: true, gift.itemInfos);
                gift.Collect();
            });
        }
    }
}
