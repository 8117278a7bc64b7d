/*
 * Shows one kind of cat as a card in the tray and seats a cat when the card's toggle turns on. The
 * panel runs SetCell at each listing, which fills the card and ties Seat to the toggle. Seat acts
 * on the seat held in CatSelectionPanelScript.currentStatusBtn, then refreshes the whole row so
 * that the counts follow.
 */
namespace Mewden.Game.House;

/// <summary>One kind of cat, with how many of it are still free. Choosing it seats one.</summary>
public sealed class CatCell : SelectionCell, IChecked
{
    private CatSelectionPanelScript selectPanelCtrl = null!;

    public required Image imgCardBg { get; init; }

    public required Image catImg { get; init; }

    /// <summary>Tints the cat when all of its kind are seated.</summary>
    public required Color allUseCol { get; init; }

    public required Text texUsingCounter { get; init; }

    /// <summary>A frame for each rarity.</summary>
    public required IReadOnlyList<Sprite> edgeSprites { get; init; }

    public CatInfo info { get; private set; } = null!;

    /// <summary>
    /// Counted afresh at each read: with 3 owned and 2 seated it gives 1.
    /// </summary>
    public int FreeCount => info.Count - Cats.GetUsingCatCount(info.CatID);

    private CatManager Cats => selectPanelCtrl.RootCtrl.CatCtrl;

    /// <summary>
    /// The panel must be stored before RefreshCell, which reaches the cat manager through it.
    /// </summary>
    public void SetCell(CatInfo info, ToggleGroup group, CatSelectionPanelScript ctrler)
    {
        (this.info, selectPanelCtrl) = (info, ctrler);
        (imgCardBg.Sprite, catImg.Sprite) = (edgeSprites[(int)info.rareType], info.catSprite);
        RefreshCell();
        Offer(group, Seat);
    }

    public override void RefreshCell()
    {
        texUsingCounter.Value = $"{StatsManager.ToStringImg(FreeCount)}<sprite=10>{StatsManager.ToStringImg(info.Count)}";
        catImg.Color = FreeCount > 0 ? Color.White : allUseCol;
        toggleSelected.Interactable = FreeCount > 0;
    }

    public IEnumerable<string> FindMistakes() =>
        edgeSprites.Count == Enum.GetValues<CatRareType>().Length ? [] : ["it needs one frame for each rarity"];

    private void Seat()
    {
        if (CatSelectionPanelScript.currentStatusBtn is { } seat)
        {
            Cats.PutCat(info.CatID, seat.furniture, seat.detailIndex);
            selectPanelCtrl.RefreshCells();
        }
    }
}
