namespace Mewden.Headless;

// The shop, and the two games of luck behind it.
public sealed partial class Player
{
    /// <summary>Keeps the sign-up and the promotions from opening by themselves in this run.</summary>
    public void SkipDailyPopUps()
    {
        App.MakeCurrent();
        SignUpPanelScript.isShowed = CommodityPromotionPanelScript.isShowed = true;
    }

    /// <summary>Enters the house, and opens the shop from its top bar.</summary>
    public void OpenShop()
    {
        EnterHouse();
        Tap("Btn_ShopMenu");
        WaitUntil(() => !Sees("ShopPanel/Mask"));
    }

    /// <summary>In the open shop: scrolls to a good and presses its button.</summary>
    public CommodityCell TapGood(string commodityID)
    {
        var cell = FindAll<CommodityCell>().Single(cell => cell.info.commodityID == commodityID);
        Tap(ScrollTo(cell.btnPruchase.Owner));
        Wait(cell.btnPruchase.durationIn + cell.btnPruchase.durationBack + 0.1f);
        return cell;
    }

    /// <summary>In the open shop: opens the golden eggs, and waits out their shuffle.</summary>
    public IReadOnlyList<LuckyItem> OpenEggs()
    {
        Tap(ScrollTo("Games/Eggs"));
        WaitUntil(() => FindAll<LuckyItem>().Any(egg => egg.btnClick.Interactable));
        return [.. FindAll<LuckyItem>()];
    }

    /// <summary>Taps an egg three times, and waits for its prize to be shown.</summary>
    public void BreakEgg(LuckyItem egg)
    {
        Tap(egg);
        Tap(egg);
        Tap(egg);
        WaitUntil(() => egg.destoryedEgg.IsActive);
    }
}
