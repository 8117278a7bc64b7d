/*
 * Pays out a pack of items once the last video is watched, when AdCountPromotion calls
 * BeCollected.
 */
namespace Mewden.Game.Hub;

/// <summary>Offers the new player's pack of items.</summary>
public sealed class PromotionCellNewPlayer : PromotionCell
{
    private static readonly GetItemInfo[] pack =
        [new(ItemType.Key, 5), new(ItemType.FindHint, 5), new(ItemType.Timer, 5), new(ItemType.Star, 10)];

    public override PromotionType type => PromotionType.NewPlayerGift;

    public override void ClickPromotion() => AdCountPromotion(BeCollected);

    /// <summary>
    /// The base call records the offer as taken. CountVideo refreshes the cell after this, so the
    /// banner can leave at once.
    /// </summary>
    public override void BeCollected()
    {
        StatsManager.SetInterAdInterval(ShopPanelScript.PatronAdInterval);
        StatsManager.AddItem("购买新手礼包", isShowGetItemPage: true, pack);
        base.BeCollected();
    }
}
