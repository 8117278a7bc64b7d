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

    /// <summary>The house whose seats the tray fills.</summary>
    public MewdenRootScript RootCtrl => rootCtrl;

    protected override float RowDelay => CellInterval;

    private Toggle cancelToggle => cancelCell.ToggleSelected;

    public override void ShowItem()
    {
        ShowCancelCell(0);
        base.ShowItem();
    }

    public override void HideItem()
    {
        HideCancelCell(0);
        base.HideItem();
    }

    /// <summary>It takes taps only once it has arrived, so that a hasty one does not clear the seat.</summary>
    public void ShowCancelCell(float delay)
    {
        (cancelToggle.IsOn, cancelToggle.Interactable) = (false, false);
        cancelCell.ShowCell(delay).Then(() => cancelToggle.Interactable = true);
    }

    public void HideCancelCell(float delay) => cancelCell.HideCell(delay);

    // Kinds with a free cat come first; then the rarer, and then the later in the catalogue.
    protected override IEnumerable<CatCell> ListChoices() =>
        CatInfoSetting.Instance.catInfos.Where(kind => kind.Count > 0).Select(CardFor)
            .OrderBy(card => card.FreeCount > 0).ThenBy(card => card.info.rareType).Reverse();

    protected override void OnWake()
    {
        base.OnWake();
        currentStatusBtn = null;
        cancelCell.Offer(contentGroup, ClearSeat);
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
            RootCtrl.CatCtrl.RmoveCat(seat.furniture, seat.detailIndex);
            RefreshCells();
        }
    }
}
