/*
 * Shows one variant of the furniture being edited and carries it from trial to purchase to use.
 * SetCell binds the cell to an index into the furniture's purchaseInfos, and choosing the cell
 * runs TryOut, which puts the variant in place and hands the panel's button either Use or Buy. Buy
 * leads to UnlockCell by way of a video or hair, and UnlockCell ends in Use.
 */
namespace Mewden.Game.House;

/// <summary>One variant of a piece of furniture. Choosing it tries it out in the house.</summary>
public sealed class FurnitureCell : SelectionCell
{
    private FurnitureSelectionPanelScript selectPanelCtrl = null!;
    private Furniture furniture = null!;
    private int itemIndex;

    public Sprite? defaultSprite { get; init; }

    public required Image furnitureImg { get; init; }

    public required SceneObject usingImg { get; init; }

    public required SceneObject unlockImg { get; init; }

    public required SceneObject unlockAdImg { get; init; }

    private FurnitureInfo info => furniture.info;

    private FurniturePurchaseInfo Price => info.purchaseInfos[itemIndex];

    private bool IsOwned => info.IsTypeFurUnlocked(itemIndex);

    /// <summary>
    /// Needs currnetfurniture to be set. The cell keeps its own reference, so later taps act on the
    /// furniture it was listed for.
    /// </summary>
    public void SetCell(int index, ToggleGroup group, FurnitureSelectionPanelScript ctrler)
    {
        (itemIndex, selectPanelCtrl, furniture) = (index, ctrler, FurnitureSelectionPanelScript.currnetfurniture!);
        furnitureImg.Sprite = Price.scaledSprite ?? defaultSprite;
        RefreshCell();
        Offer(group, TryOut);
    }

    public override void RefreshCell()
    {
        unlockImg.SetActive(!IsOwned && !Price.isAdUnlock);
        unlockAdImg.SetActive(!IsOwned && Price.isAdUnlock);
        usingImg.SetActive(info.UsingFurniture() == itemIndex);
    }

    /// <summary>
    /// Unlocking comes before Use, whose refresh of the row then finds the variant owned and drops
    /// its lock badge.
    /// </summary>
    public void UnlockCell()
    {
        info.UnlockFurItem(itemIndex);
        Use();
        selectPanelCtrl.rootCtrl.BottomPanel.Celebrate(furniture);
        selectPanelCtrl.rootCtrl.BottomPanel.RefreshFurnitureStatusBtns();
        if (Price.isAdUnlock)
        {
            GameAnalysisManager.SendEvent("gt_get_furniture_ad");
        }
    }

    private void TryOut()
    {
        furniture.SetFurniture(itemIndex);
        // Ownership is read at the tap, so a variant unlocked since the listing gets Use.
        selectPanelCtrl.ShowBtn(info, itemIndex, IsOwned ? Use : Buy);
    }

    private void Use()
    {
        info.SetUsingFurniture(itemIndex);
        selectPanelCtrl.RefreshCells();
        selectPanelCtrl.HideBtn();
    }

    private void Buy()
    {
        if (Price.isAdUnlock)
        {
            AdvertismentManager.ShowRV(UnlockCell, "解锁视频家具");
        }
        else if (!CatHairPurse.TryBuy(Price.count, UnlockCell))
        {
            MewdenItemCheckPanelScript.Instance.ShowPanel(Price);
        }
    }
}
