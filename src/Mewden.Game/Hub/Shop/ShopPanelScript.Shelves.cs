namespace Mewden.Game.Hub;

// The cells, and the sections that they stand in.
public sealed partial class ShopPanelScript
{
    public const float cellHeight = 291;

    private const int CellsPerRow = 3;
    private const int FirstItemIndex = 3;
    private const int FirstStarIndex = 12;

    private readonly List<CommodityCell> commodityCells = [];
    private readonly List<PromotionCell> promotionCells = [];

    public required SceneObject rTransTitleItem { get; init; }

    public required SceneObject rTransTitleStar { get; init; }

    /// <summary>The column of all sections, at whose top the promotions go.</summary>
    public required SceneObject contentRoot { get; init; }

    /// <summary>The sections of timed goods, of items and of stars.</summary>
    public required IReadOnlyList<SceneObject> contents { get; init; }

    public required Template commodityTemplate { get; init; }

    /// <summary>Whether a refresh hour has come since the timed goods were drawn.</summary>
    public static bool CheckUpdateItem() => Time.Now >= Setting.NextRefreshAfter(StatsManager.GetTimerItemLastUpdateDateTime());

    public void SetPanel()
    {
        var isDue = CheckUpdateItem();
        foreach (var (index, good) in Setting.CommodityInfos.Index())
        {
            var section = contents[index < FirstItemIndex ? 0 : index < FirstStarIndex ? 1 : 2];
            var cell = commodityTemplate.Instantiate<CommodityCell>(section);
            cell.SetCell(good, index);
            cell.RefreshCell(isDue);
            commodityCells.Add(cell);
        }

        foreach (var (index, promotion) in Setting.PromotionsTable.PromotionInfos.Index())
        {
            var cell = promotion.pfShopPage.Instantiate<PromotionCell>(contentRoot);
            cell.Owner.SiblingIndex = index;
            cell.SetCell(promotion);
            promotionCells.Add(cell);
        }
    }

    public void UpdateContentHeight()
    {
        foreach (var section in contents)
        {
            var rows = MathF.Ceiling((float)section.Children.Count / CellsPerRow);
            section.Size = section.Size with { Y = rows * cellHeight };
        }
    }

    // Goods drawn anew, with their marks cleared, are one step of the save with the time of the draw.
    public void UpdateEventCell() => SaveHandler.InOneStep(() =>
    {
        var isDue = CheckUpdateItem();
        commodityCells.ForEach(cell => cell.RefreshCell(isDue));
        promotionCells.ForEach(cell => cell.RefreshCell());
        if (isDue)
        {
            StatsManager.SetTimerItemLastUpdateDateTime();
        }
    });

    /// <summary>Of the last two sections, stars come first for a player from the house, and items for any other.</summary>
    public void ExchangeSellItemPanel(ShopEnterPoint enterPoint)
    {
        var starsComeFirst = enterPoint == ShopEnterPoint.Mewden;
        var (title, goods) = starsComeFirst ? (rTransTitleItem, contents[1]) : (rTransTitleStar, contents[2]);
        title.MoveToFront();
        goods.MoveToFront();
    }
}
