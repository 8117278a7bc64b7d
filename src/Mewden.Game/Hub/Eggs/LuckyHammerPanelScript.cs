/*
 * Runs one round of the egg game, from the click that opens the page to the message published
 * after it closes. Open resets the round, draws the prize queue and starts the shuffle once the
 * page is in view. UseHammer spends a hammer and moves the collection bar, while AddHammer and
 * HammerWon extend the round. The other parts of the class share its counters, and
 * UpdatePageStatus must follow a change to them to bring the page up to date.
 */
namespace Mewden.Game.Hub;

/// <summary>The golden-egg page: nine eggs are shuffled, and each hammer breaks one for its prize.</summary>
public sealed partial class LuckyHammerPanelScript : Component, IMonoInitHandler
{
    /// <summary>Where a prize was earned, for the analytics.</summary>
    public const string Position = "砸金蛋";

    private const string HammerVideo = "看视频获得锤子";

    /// <summary>What the opener wants published once the page has closed.</summary>
    private EventMessage? endMessage;
    private bool isStart;
    private int useHammerCount;

    public required ClipPlayer headerAnim { get; init; }

    public required Text hammerCount { get; init; }

    public required Button btnClose { get; init; }

    public required Button btnRV { get; init; }

    /// <summary>
    /// Hammers left for this round, not the player's whole stock: capped when the page opens,
    /// raised by HammerWon and lowered by UseHammer.
    /// </summary>
    public int canUseHammerCount { get; private set; }

    private bool HasWholeEggs => useHammerCount < eggCount;

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        PlaceEggs();
        this.OnClick(HammerTopBar.LuckyEggSender, Open);
        btnClose.Clicked.Add(AskToClose);
        btnRV.Clicked.Add(OfferHammer);
    }

    public void UseHammer()
    {
        StatsManager.UseItem(ItemType.Hammer, Position);
        useHammerCount++;
        canUseHammerCount--;
        // Must precede the two calls below, which read the new count. Going from 19 to 20,
        // UpdatePageStatus changes the text but leaves the bar at 29; ProgressReward then runs it
        // to 40 and unlocks the second slot.
        StatsManager.AddCollectionProgress(1);
        UpdatePageStatus();
        ProgressReward();
        EdMissionType.HammerGame.Advance();
    }

    public void OfferHammer() => MessagePanelScript.Offer(
        TextType.CheckMsg_AdHammerContinue.Text(), () => AdvertismentManager.ShowRV(AddHammer, HammerVideo));

    public void AddHammer()
    {
        StatsManager.AddItem(HammerVideo, isShowGetItemPage: true, new GetItemInfo(ItemType.Hammer, 1));
        // The item is already in stock by now; HammerWon only counts it for the round.
        HammerWon();
    }

    /// <summary>Counts a hammer that has been granted toward the eggs of this round.</summary>
    public void HammerWon()
    {
        canUseHammerCount++;
        UpdatePageStatus();
    }

    /// <summary>Thanks the player once the last prize is out.</summary>
    public void IsAllOver()
    {
        if (itemQueue.Count == 0)
        {
            MessagePanelScript.Offer(TextType.CheckMsg_ThanksForAllHammer.Text(), ClosePage, TextType.CheckTitle_Thanks);
        }
    }

    public void UpdatePageStatus()
    {
        // The video offer needs a started game, no hammer left and an egg still whole, so it is
        // gone after the ninth hammer.
        btnRV.Owner.SetActive(isStart && canUseHammerCount <= 0 && HasWholeEggs);
        hammerCount.Value = $"X {canUseHammerCount}";
        UpdateCollection();
    }

    public void ClosePage()
    {
        GameAnalysisManager.SendEvent("gt_golden_egg", new() { ["gold_usehammer"] = useHammerCount });
        anim.Hide(() =>
        {
            headerAnim.Cue(headerAnim.Default);
            (var message, endMessage) = (endMessage, null);
            // The field was emptied before publishing, so a listener that opens this page again
            // can leave a new message without losing it.
            if (message is not null)
            {
                Bus.Publish(message.Value);
            }
        });
    }

    private void Open(EventMessage request)
    {
        // A level can end while its player is already here, and must still be handed back.
        if (Owner.IsActive)
        {
            // Keeps a message that is already waiting; a later one is taken only if there is none.
            endMessage ??= request.passingObject as EventMessage?;
            return;
        }

        (endMessage, isStart, useHammerCount) = (request.passingObject as EventMessage?, false, 0);
        canUseHammerCount = (int)Math.Min(StatsManager.GetItemCount(ItemType.Hammer), StatsManager.MaxHammerCount);
        GenerateItemsPosi();
        // Stops any bar movement left from before and sets the bar and slots, before
        // UpdatePageStatus may start a reset of a count above its end.
        ShowCollection();
        UpdatePageStatus();
        RandomSortItemList();
        anim.Show(() =>
        {
            // The page may have been closed while it was still appearing; no shuffle should start
            // then.
            if (Owner.IsActive)
            {
                headerAnim.Play();
                HammerGameStart();
            }
        });
    }

    private void AskToClose()
    {
        // With a full set of hammers the player is asked even before the shuffle has begun. With
        // fewer, the question comes only if the game has started and an egg is left to break.
        if (canUseHammerCount >= StatsManager.MaxHammerCount)
        {
            MessagePanelScript.Ask(TextType.CheckMsg_UnuseHammer.Text(), ClosePage, TextType.CheckTitle_Warning);
        }
        else if (canUseHammerCount > 0 && isStart && HasWholeEggs)
        {
            var question = TextType.CheckMsg_HammerChanceRemain.Text(canUseHammerCount);
            MessagePanelScript.Ask(question, ClosePage, TextType.CheckTitle_Warning);
        }
        else
        {
            ClosePage();
        }
    }
}
