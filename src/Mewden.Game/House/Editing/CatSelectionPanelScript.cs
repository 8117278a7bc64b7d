namespace Mewden.Game.House;

/// <summary>Lists the player's cats for one seat, behind a card that clears the seat.</summary>
public sealed class CatSelectionPanelScript() : SelectionPanel<CatCell>(showCatSelectionPanel, hideCatSelectionPanel)
{
    public const string showCatSelectionPanel = "showCatSelPnl";
    public const string hideCatSelectionPanel = "hideCatSelPnl";

    private static readonly PerApp<CatStatusBtnScript?> current = new();

    /// <summary>The button of the seat that is being edited.</summary>
    public static CatStatusBtnScript? currentStatusBtn
    {
        get => current.Value;
        set => current.Value = value;
    }

    public required Template catCellTemplate { get; init; }

    public required SelectionCell cancelCell { get; init; }

    // Kinds with a free cat come first; then the rarer, and then the later in the catalogue.
    protected override IEnumerable<SelectionCell> ListChoices()
    {
        cancelCell.Offer(contentGroup, ClearSeat);
        var cards = CatInfoSetting.Instance.catInfos.Where(kind => kind.Count > 0).Select(CardFor).ToList();
        return [cancelCell, .. cards.OrderBy(card => card.FreeCount > 0).ThenBy(card => card.info.rareType).Reverse()];
    }

    protected override void OnWake()
    {
        base.OnWake();
        currentStatusBtn = null;
    }

    private CatCell CardFor(CatInfo kind, int index)
    {
        var card = CellAt(index, catCellTemplate);
        if (index == 0)
        {
            HouseTutorial.Mark(card.Owner, "TutorialSelectionCatBtn");
        }

        card.SetCell(kind, contentGroup, this);
        return card;
    }

    private void ClearSeat()
    {
        if (currentStatusBtn is { } seat)
        {
            rootCtrl.CatCtrl.RmoveCat(seat.furniture, seat.detailIndex);
            RefreshCells();
        }
    }
}
