namespace Mewden.Game.House;

/// <summary>Offers to make up for a video the cat hair or the debris that the player is short of.</summary>
public sealed class MewdenItemCheckPanelScript : Component, IMonoInitHandler, ISingleton
{
    public const int everydayCatDebrisFixMaxCount = 1;

    /// <summary>The most cat hair that one video gives.</summary>
    public const uint fixtargetCount = 300;

    private const int Hair = 0;
    private const int Debris = 1;

    private Action? afterCloseAction;
    private (Action Payout, string Label) offer;

    /// <summary>Cat hair, then debris; and so the messages.</summary>
    public required IReadOnlyList<SceneObject> iconRects { get; init; }

    public required ComponentWithMultiLanguageHolder msgHolders { get; init; }

    /// <summary>The video button's caption for a full top-up, then for a capped one.</summary>
    public required ComponentWithMultiLanguageHolder btnTexHolders { get; init; }

    public required Text texMsg { get; init; }

    public required Text texBtnOKStr { get; init; }

    public required Button btnAdGetItem { get; init; }

    public required Button btnCancel { get; init; }

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        this.BecomeInstance();
        btnCancel.Clicked.Add(ClosePanel);
        btnAdGetItem.Clicked.Add(() =>
        {
            // The panel closes as the video begins, so whoever waits for that is told again once it has paid.
            AdvertismentManager.ShowRV(offer.Payout + afterCloseAction, offer.Label);
            ClosePanel();
        });
    }

    public void ShowPanel(FurnitureInfo furnitureInfo) =>
        OfferHair(furnitureInfo.unlockCatHairCount, "家具栏位视频补足毛球");

    public void ShowPanel(FurniturePurchaseInfo furniturePurchaseInfo) =>
        OfferHair(furniturePurchaseInfo.count, "家居装扮视频补足毛球");

    public void ShowPanel(CatInfo catInfo) => Offer(Debris, isCapped: false, "视频补足猫猫碎片", () =>
    {
        catInfo.AddDebrisCount(catInfo.synthetizeCount - catInfo.DebrisCount);
        catInfo.SynthetizeAll();
        StatsManager.AddFixDebrisCount();
    });

    public void ClosePanel()
    {
        anim.Hide();
        var action = afterCloseAction;
        afterCloseAction = null;
        action?.Invoke();
    }

    public void SetAfterCloseAction(Action? action) => afterCloseAction = action;

    private void OfferHair(int need, string label)
    {
        var shortfall = need - int.CreateSaturating(StatsManager.GetItemCount(ItemType.CatHair));
        if (shortfall > 0)
        {
            var reward = new GetItemInfo(ItemType.CatHair, Math.Min(shortfall, (int)fixtargetCount));
            Offer(Hair, shortfall > fixtargetCount, label, () => StatsManager.AddItem(label, isShowGetItemPage: true, reward));
        }
    }

    private void Offer(int kind, bool isCapped, string label, Action payout)
    {
        offer = (payout, label);
        iconRects[Hair].SetActive(kind == Hair);
        iconRects[Debris].SetActive(kind == Debris);
        texMsg.Value = msgHolders.holders[kind].languageHolder.holderValue;
        texBtnOKStr.Value = btnTexHolders.holders[isCapped ? 1 : 0].languageHolder.Format(fixtargetCount);
        anim.Show();
    }
}
