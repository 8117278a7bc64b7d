namespace Mewden.Game.House;

/// <summary>A list of missions or achievements, whose cells come in one after another each time it opens.</summary>
public abstract class GoalPanel<TCell> : Component, IMonoInitHandler where TCell : GoalCell
{
    private const float SecondsBetweenCells = 0.1f;

    public required Button btnClose { get; init; }

    public required Template cellTemplate { get; init; }

    public required SceneObject cellRootRectTrans { get; init; }

    /// <summary>In the order of the settings.</summary>
    protected List<TCell> Cells { get; } = [];

    /// <summary>The button that opens it.</summary>
    protected abstract string Opener { get; }

    /// <summary>The label of the interstitial that may follow its closing.</summary>
    protected abstract string Placement { get; }

    protected abstract IEnumerable<TCell> DisplayOrder { get; }

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public virtual void Init()
    {
        this.OnClick(Opener, Open);
        SetPanel();
        Sort();
        btnClose.Clicked.Add(ClosePanel);
    }

    public abstract void SetPanel();

    public void ClosePanel() => anim.Hide(() =>
    {
        Cells.ForEach(cell => cell.ResetCell());
        InterAdPanelScript.Instance.ShowInterVideo(Placement);
    });

    protected virtual void Open()
    {
        Sort();
        cellRootRectTrans.TryGetInAncestors<ScrollView>()?.NormalizedPosition = 1;
        anim.Show(() =>
        {
            foreach (var (place, cell) in DisplayOrder.Index())
            {
                cell.StarShowAnim(place * SecondsBetweenCells);
            }
        });
    }

    protected TCell AddCell()
    {
        Cells.Add(cellTemplate.Instantiate<TCell>(cellRootRectTrans));
        return Cells[^1];
    }

    protected void Sort()
    {
        foreach (var cell in DisplayOrder)
        {
            cell.Owner.MoveToFront();
        }
    }
}
