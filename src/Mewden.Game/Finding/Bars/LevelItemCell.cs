namespace Mewden.Game.Finding;

/// <summary>One target in the item bar: it catches the star of its find, reports it, and sells a hint when tapped.</summary>
public abstract class LevelItemCell : Component
{
    private const float HandSeconds = 3;

    private IDisposable? offerEnd;
    private bool isReported;

    public required Image backImage { get; init; }

    public required Image itemImage { get; init; }

    public required Sprite itemNotFindBack { get; init; }

    public required Sprite itemFindedBack { get; init; }

    public required SceneObject tick { get; init; }

    public required Button AdButton { get; init; }

    public required Button TipButton { get; init; }

    /// <summary>The hand that points at the cell when the player is stuck.</summary>
    public required SceneObject handAnim { get; init; }

    public abstract bool IsFound { get; }

    /// <summary>Whether the target has been found and its star is still flying here.</summary>
    public bool IsStarOnTheWay => IsFound && !isReported;

    protected LevelItemBar Bar { get; private set; } = null!;

    /// <summary>The target, as the sender of the message of its find.</summary>
    protected abstract object Item { get; }

    protected abstract Vector2 ItemPosition { get; }

    /// <summary>What this cell's hint is called in reports of keys spent and videos watched.</summary>
    protected abstract string HintTag { get; }

    /// <summary>Whether the hint has been bought before, and can be had again for nothing.</summary>
    protected virtual bool IsHintOwned => false;

    public void ShowTipUseTips()
    {
        handAnim.SetActive(true);
        this.After(HandSeconds, HideTipUseTips);
    }

    public void HideTipUseTips()
    {
        handAnim.SetActive(false);
        Bar.ResetNoActionTimer();
    }

    /// <summary>Gives the hint, which has been paid for with a key or a video.</summary>
    protected abstract void ShowHint(bool isAdTips);

    /// <summary>Called once, when the cell knows its target.</summary>
    protected void Bind(LevelItemBar owner, Sprite icon)
    {
        Bar = owner;
        itemImage.Sprite = icon;
        isReported = IsFound;
        ShowState();
        this.WatchChanges(() => IsFound, _ => Bar.OnSelect(this, () => Bar.FlyStar(ItemPosition, this, Report)));
        Owner.Get<Button>().Clicked.Add(OfferHint);
        TipButton.Clicked.Add(BuyWithKey);
        AdButton.Clicked.Add(() => AdvertismentManager.ShowRV(BuyWithVideo, $"视频{HintTag}"));
    }

    protected void HideOffers()
    {
        TipButton.Owner.SetActive(false);
        AdButton.Owner.SetActive(false);
    }

    private void ShowState()
    {
        backImage.Sprite = IsFound ? itemFindedBack : itemNotFindBack;
        tick.SetActive(IsFound);
    }

    private void Report()
    {
        isReported = true;
        ShowState();
        Bus.Publish(new EventMessage(EventType.FGTargetFind) { FGType = Bar.FGType, senderName = Owner.Name, sender = Item });
    }

    private void OfferHint()
    {
        if (IsFound)
        {
            return;
        }

        var needsVideo = !IsHintOwned && StatsManager.GetItemCount(ItemType.Key) == 0;
        TipButton.Owner.SetActive(!needsVideo);
        AdButton.Owner.SetActive(needsVideo);
        offerEnd?.Dispose();
        offerEnd = this.When(() => Device.PrimaryReleased, HideOffers);
    }

    // A hint that is kept, as a puzzle's is, is saved in one step with the key it cost.
    private void BuyWithKey() => SaveHandler.InOneStep(() =>
    {
        if (!IsHintOwned)
        {
            StatsManager.UseItem(ItemType.Key, HintTag);
            LevelTitleInfo.currentLevel.levelUseKeyCount++;
        }

        ShowHint(isAdTips: false);
    });

    private void BuyWithVideo()
    {
        LevelTitleInfo.currentLevel.levelUseKeyCount++;
        ShowHint(isAdTips: true);
    }
}
