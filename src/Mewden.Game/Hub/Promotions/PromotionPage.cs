namespace Mewden.Game.Hub;

/// <summary>The poster of a promotion in the pop-up of the house. Its button leads to the shop.</summary>
public sealed class PromotionPage : Component
{
    public required PromotionType PageType { get; init; }

    public required Button btnGoShopPage { get; init; }

    protected override void OnWake() => btnGoShopPage.Clicked.Add(() =>
    {
        CommodityPromotionPanelScript.Instance.HidePanel();
        Bus.Click("Btn_ShopMenu", (int)ShopPanelScript.ShopEnterPoint.Mewden);
    });
}
