namespace Mewden.Game.Hub;

/// <summary>Offers the maid cat, who gathers the hair in the house.</summary>
public sealed class PromotionCellMeido : PromotionCell
{
    public override PromotionType type => PromotionType.MeidoCat;

    public override void ClickPromotion() => AdCountPromotion(() =>
    {
        BeCollected();
        MewdenRootScript.InstanceOrNull?.SpecialItemCtrl.MeidoCatSpawner.OnPurchaseSpawn();
        GameAnalysisManager.SendEvent("gt_shop_meido_cat");
    });
}
