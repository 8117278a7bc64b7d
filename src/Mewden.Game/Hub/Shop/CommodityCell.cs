/*
 * Shows one good of the shop and keeps its button, icon and figures in step with the save. SetCell
 * must come first: it stores the good with its place in the list, and the place decides which
 * rules hold for it. RefreshCell can then run any number of times. For a timed good it saves a new
 * draw if one is due, then reads the saved draw back before the labels are written.
 */
using static Mewden.Game.Hub.ShoppingSetting;

namespace Mewden.Game.Hub;

/// <summary>The card of one good in the shop.</summary>
public sealed partial class CommodityCell : Component
{
    private const int HairPortion = 100;
    private const int MostHairPortions = 3;

    private static readonly ItemType[] timedItems = [ItemType.Key, ItemType.Timer, ItemType.FindHint];

    public required Image collectedIcon { get; init; }

    public required Image imgItemIcon { get; init; }

    public required Image imgAdIcon { get; init; }

    public required Text texItemCount { get; init; }

    public required Text texItemPrice { get; init; }

    /// <summary>The label of a good that costs one video.</summary>
    public required SceneObject adGetRootRectTrans { get; init; }

    public required CellEffect btnPruchase { get; init; }

    /// <summary>Covers the button of a free good, which has nothing to do with videos.</summary>
    public required SceneObject freeLabel { get; init; }

    public CommodityInfo info { get; private set; } = null!;

    /// <summary>Its place in the shop's list.</summary>
    public int index { get; private set; }

    private bool IsTimed => index is TimedItemIndex or TimedHairIndex;

    /// <summary>
    /// A timed good stays taken until the next draw clears its mark, and the removal of ads while
    /// IsRemovedAD holds. Goods at other places never count as taken, so their button stays on.
    /// </summary>
    private bool IsTaken => IsTimed ? StatsManager.IsTimerItemCollected(info.commodityID)
        : index == RemoveAdIndex && StatsManager.IsRemovedAD();

    /// <summary>
    /// Timed hair also costs a video but is left out of the daily allowance, so its card shows the
    /// amount of hair and not the takes left.
    /// </summary>
    private bool IsRationed => info.isAdGet && index != TimedHairIndex;

    /// <summary>The good with its item drawn anew, if it is a timed one.</summary>
    public static CommodityInfo SetEventCell(CommodityInfo info, int index) => index switch
    {
        TimedItemIndex => info with { itemType = Dice.Pick(timedItems), ItemCount = 1 },
        TimedHairIndex =>
            info with { itemType = ItemType.CatHair, ItemCount = HairPortion * Dice.Range(1, MostHairPortions + 1) },
        _ => info,
    };

    public void SetCell(CommodityInfo info, int index)
    {
        (this.info, this.index) = (info, index);
        freeLabel.SetActive(info.isFree);
        imgAdIcon.Owner.SetActive(!info.isFree);
        adGetRootRectTrans.SetActive(info.isAdGet);
        texItemPrice.Owner.SetActive(!info.isFree && !info.isAdGet);
        imgItemIcon.Sprite = info.commoditySprite;
        btnPruchase.clickedAction = GetItem;
    }

    /// <param name="isDue">Whether the timed goods are to be drawn anew.</param>
    public void RefreshCell(bool isDue)
    {
        if (IsTimed)
        {
            // Must come before the lines below, since it can clear the mark that IsTaken reads and
            // replaces the info whose ItemCount is shown.
            RefreshTimedItem(isDue);
        }

        btnPruchase.Owner.SetActive(!IsTaken);
        collectedIcon.Owner.SetActive(IsTaken);
        texItemPrice.Value = $"{StatsManager.GetCommodityAdCount(info.commodityID)}/{info.nonePruchaseADTimes}";
        if (!info.isRemoveAd)
        {
            // With an allowance of 5 and 2 goods taken today, a rationed card reads "(3/5)".
            var takesLeft = ShopPanelScript.freeSeeAdCount - StatsManager.GetEverydayFreeGetItemCount();
            texItemCount.Value = IsRationed ? $"({takesLeft}/{ShopPanelScript.freeSeeAdCount})" : $"{info.ItemCount}";
        }
    }

    private void RefreshTimedItem(bool isDue)
    {
        if (isDue)
        {
            StatsManager.SetTimerItemInfo(info.commodityID, SetEventCell(info, index).Line);
            // Without this, a good taken from the last draw would keep its button hidden after the
            // new one.
            StatsManager.SetTimerItemCollected(info.commodityID, false);
        }

        // Read back even when nothing is due, because the info given to SetCell holds the
        // setting's item and not the saved draw.
        var line = StatsManager.GetTimerItemInfo(info.commodityID);
        // The copy made by "with" leaves the record in the shop's setting unchanged.
        info = info with { itemType = line.type, ItemCount = line.itemCount };
        imgItemIcon.Sprite = line.type.Icon;
    }
}
