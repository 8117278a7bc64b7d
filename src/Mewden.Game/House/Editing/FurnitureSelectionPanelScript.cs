/*
 * Fills the tray with a cell for each variant of currnetfurniture and runs the one button that
 * acts on the variant being tried. A chosen cell calls ShowBtn with its action, which is kept in
 * offer until a press invokes it or HideBtn clears it. Both buttons share that field, and it also
 * tells whether the button counts as shown. The furniture must be set before the show sequence
 * runs SetPanel, which lists the cells.
 */
namespace Mewden.Game.House;

/// <summary>Lists the variants of one piece of furniture, with a button to use or unlock the one that is tried out.</summary>
public sealed class FurnitureSelectionPanelScript()
    : SelectionPanel<FurnitureCell>(showFurnitureSelectionPanel, hideFurnitureSelectionPanel)
{
    public const string showFurnitureSelectionPanel = "showFurSelPnl";
    public const string hideFurnitureSelectionPanel = "hideFurSelPnl";

    private const float PopSeconds = 0.5f;

    private static readonly PerApp<Furniture?> current = new();

    private Tween? btnAnimSeq;

    /// <summary>What the shown button does; null while there is none.</summary>
    private Action? offer;

    /// <summary>The hair that the shown button asks for, if any.</summary>
    private int price;

    public static Furniture? currnetfurniture
    {
        get => current.Value;
        set => current.Value = value;
    }

    public required Template furnitureCellTemplate { get; init; }

    public required SceneObject btnRootRectTrans { get; init; }

    public required Button btnAdUnlock { get; init; }

    public required Button btnUseOrUnlock { get; init; }

    public required Image imgItemIcon { get; init; }

    public required Text texUse { get; init; }

    public required Text texItemCount { get; init; }

    /// <summary>
    /// Sets the button's look from ownership and price: an owned variant shows the use text, an
    /// unowned one its icon and count, on the video button if isAdUnlock is set.
    /// </summary>
    public void ShowBtn(FurnitureInfo info, int pruchaseInfoIndex, Action action)
    {
        var price = info.purchaseInfos[pruchaseInfoIndex];
        var isOwned = info.IsTypeFurUnlocked(pruchaseInfoIndex);
        var isForVideo = !isOwned && price.isAdUnlock;
        btnAdUnlock.Owner.SetActive(isForVideo);
        btnUseOrUnlock.Owner.SetActive(!isForVideo);
        texUse.Owner.SetActive(isOwned);
        imgItemIcon.Owner.SetActive(!isOwned);
        texItemCount.Owner.SetActive(!isOwned);
        imgItemIcon.Sprite = GameSetting.Main.itemInfoTable.GetItemSprite(price.type);
        texItemCount.Value = StatsManager.ToStringImg(price.count);
        // An owned variant asks 0, which any purse can pay, so its use button never looks
        // disabled.
        this.price = isOwned ? 0 : price.count;
        // Only a button that was hidden pops up. Going from one variant to another swaps its
        // content and action in place.
        if (offer is null)
        {
            btnAnimSeq?.Kill();
            btnRootRectTrans.SetActive(true);
            btnAnimSeq = btnRootRectTrans.TweenScale(1, PopSeconds).From(0).Eased(Ease.OutBack);
        }

        offer = action;
    }

    public void HideBtn()
    {
        if (offer is not null)
        {
            // Cleared before the shrink ends, so a press meanwhile does nothing and a new ShowBtn
            // pops the button up again.
            offer = null;
            btnAnimSeq?.Kill();
            btnAnimSeq = btnRootRectTrans.TweenScale(0, PopSeconds).Eased(Ease.InBack)
                .Then(() => btnRootRectTrans.SetActive(false));
        }
    }

    public override void HideItem()
    {
        HideBtn();
        base.HideItem();
    }

    protected override IEnumerable<FurnitureCell> ListChoices()
    {
        // Without a furniture the count is null, the comparison is false and the row stays empty.
        for (var index = 0; index < currnetfurniture?.info.purchaseInfos.Count; index++)
        {
            var cell = CellAt(index, furnitureCellTemplate);
            cell.SetCell(index, contentGroup, this);
            yield return cell;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        currnetfurniture = null;
        // The handlers are added once and read offer at each press, so ShowBtn need not touch
        // them.
        btnAdUnlock.Clicked.Add(() => offer?.Invoke());
        btnUseOrUnlock.Clicked.Add(() => offer?.Invoke());

        // Short of hair, the button still opens the top-up, but looks as an unaffordable price does.
        this.Watch(() => CatHairPurse.CanPay(price), canPay => btnUseOrUnlock.LooksDisabled = !canPay);
    }
}
