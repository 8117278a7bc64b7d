namespace Mewden.Game.House;

/// <summary>A tray that slides up from the bottom edge with a row of choices.</summary>
public abstract class SelectionPanel<TCell>(string showGroup, string hideGroup) : HouseComponent where TCell : SelectionCell
{
    protected const float CellInterval = 0.075f;

    private const float ShownY = 175;
    private const float HiddenY = -200;
    private const float SlideSeconds = 0.5f;
    private const float Overlap = 0.3f;

    private readonly List<TCell> cells = [];

    public required SceneObject rootRectTrans { get; init; }

    public required ScrollView scroller { get; init; }

    protected ToggleGroup contentGroup => scroller.Content.Get<ToggleGroup>();

    /// <summary>How long the row waits for whatever moves ahead of it.</summary>
    protected virtual float RowDelay => 0;

    /// <summary>The cells in use, from left to right.</summary>
    private IReadOnlyList<TCell> Row { get; set; } = [];

    public void SetPanel()
    {
        foreach (var cell in Row)
        {
            cell.ResetCell();
            cell.Owner.SetActive(false);
        }

        Row = [.. ListChoices()];
        foreach (var cell in Row)
        {
            cell.Owner.SetActive(true);
            cell.Owner.MoveToFront();
        }

        scroller.NormalizedPosition = 0;
    }

    public virtual void ShowItem() => Row.Stagger(CellInterval, (cell, delay) => cell.ShowCell(RowDelay + delay));

    public virtual void HideItem() => Row.Stagger(CellInterval, (cell, delay) => cell.HideCell(RowDelay + delay));

    public void RefreshCells()
    {
        foreach (var cell in Row)
        {
            cell.RefreshCell();
        }
    }

    /// <summary>Sets up a cell for each choice, in the order of the row.</summary>
    protected abstract IEnumerable<TCell> ListChoices();

    /// <summary>Cells are made when first needed, and kept for the next listing.</summary>
    protected TCell CellAt(int index, Template template)
    {
        while (cells.Count <= index)
        {
            cells.Add(template.Instantiate<TCell>(scroller.Content));
        }

        return cells[index];
    }

    protected override void OnWake()
    {
        base.OnWake();
        SequenceController.Instance.CreateSeq(hideGroup, once: false, this.Sequence()
            .Insert(0, HideItem)
            .Insert(Overlap, rootRectTrans.TweenAnchoredY(HiddenY, SlideSeconds).From(ShownY).Eased(Ease.InQuart)));
        SequenceController.Instance.CreateSeq(showGroup, once: false, this.Sequence()
            .Insert(0, SetPanel)
            .Insert(0, rootRectTrans.TweenAnchoredY(ShownY, SlideSeconds).From(HiddenY).Eased(Ease.OutQuart))
            .Insert(Overlap, ShowItem));
    }

    protected override void OnDestroy()
    {
        SequenceController.Instance.RemoveSeq(showGroup, immediately: true);
        SequenceController.Instance.RemoveSeq(hideGroup, immediately: true);
    }
}
