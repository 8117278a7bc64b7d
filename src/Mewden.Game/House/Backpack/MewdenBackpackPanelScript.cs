/*
 * Builds the two columns of the backpack and keeps them in line with the player's cats and debris.
 * Init wires the buttons and calls SetPanel, which adds missing cards, orders them and sizes the
 * columns. When debris has been used, the cards call RefreshCells, which fades the canvas out,
 * recounts and fades it in again. The steps share backpackCatCells, whose order is that of
 * creation, while the order on screen lives in the scene objects.
 */
namespace Mewden.Game.House;

/// <summary>The backpack: a column of the cats that the player owns beside a column of debris, rarest first.</summary>
public sealed class MewdenBackpackPanelScript : Component, IMonoInitHandler, ISingleton
{
    private const float CardPitch = 193;
    private const float ColumnMargin = 35;
    private const float FadeSeconds = 0.25f;

    private TweenSequence? RefreshSeq;

    public required Button btnClose { get; init; }

    public required Template cellTemplate { get; init; }

    public required Text texEmptyStr { get; init; }

    public required ScrollView scroller { get; init; }

    public required CanvasGroup canvas { get; init; }

    public required SceneObject catRootRectTrans { get; init; }

    public required SceneObject catDebrisRootRectTrans { get; init; }

    /// <summary>What the cats' column and the debris column show while the other one alone has cards.</summary>
    public SceneObject[] emptyColumns { get; init; } = [];

    public required ActivationAnimationWithTween anim { get; init; }

    /// <summary>In the order in which they were made.</summary>
    public List<MewdenBackpackCatCell> backpackCatCells { get; } = [];

    public void Init()
    {
        this.BecomeInstance();
        this.OnClick("Btn_MewdenBackpack", () => anim.Show());
        btnClose.Clicked.Add(() => anim.Hide());
        SetPanel();
    }

    /// <summary>Adds the cards that are missing, and puts all in order.</summary>
    public void SetPanel()
    {
        foreach (var cat in CatInfoSetting.Instance.catInfos)
        {
            // The two counts are tested apart, so a cat with 2 owned and 5 debris gets a card in
            // each column, and one with neither gets none.
            AddIfMissing(cat, isDebris: false, cat.Count);
            AddIfMissing(cat, isDebris: true, cat.DebrisCount);
        }

        // The sort is stable, so after Reverse the highest rarity comes first and, within a
        // rarity, the card made last comes before the earlier ones.
        foreach (var cell in backpackCatCells.OrderBy(cell => cell.info.rareType).Reverse())
        {
            cell.Owner.MoveToFront();
        }

        texEmptyStr.Owner.SetActive(backpackCatCells.Count == 0);
        scroller.Owner.SetActive(backpackCatCells.Count > 0);
        FitColumn(isDebris: false);
        FitColumn(isDebris: true);
    }

    /// <summary>
    /// The cards change only between the two fades, while the canvas is invisible. A refresh still
    /// running is killed first, so that two sequences do not drive the same alpha; the new one does
    /// its own recount, so nothing is missed.
    /// </summary>
    public void RefreshCells()
    {
        RefreshSeq?.Kill();
        RefreshSeq = this.Sequence()
            .Append(canvas.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear))
            .Append(Recount)
            .Append(canvas.TweenAlpha(1, FadeSeconds).Eased(Ease.Linear));
    }

    private SceneObject Column(bool isDebris) => isDebris ? catDebrisRootRectTrans : catRootRectTrans;

    private void AddIfMissing(CatInfo cat, bool isDebris, int count)
    {
        // Cat and role together identify a card, which lets SetPanel run again without making
        // doubles.
        if (count > 0 && !backpackCatCells.Exists(cell => cell.info == cat && cell.isDebris == isDebris))
        {
            var cell = cellTemplate.Instantiate<MewdenBackpackCatCell>(Column(isDebris));
            cell.SetCell(cat, isDebris, this);
            backpackCatCells.Add(cell);
        }
    }

    private void FitColumn(bool isDebris)
    {
        var column = Column(isDebris);
        var cards = backpackCatCells.Count(cell => cell.isDebris == isDebris);
        // Three cards give 3 * 193 + 35 = 614; the width stays as it is.
        column.SizeDelta = column.SizeDelta with { Y = (cards * CardPitch) + ColumnMargin };
        // The list is empty by default and may be short, in which case nothing is switched.
        emptyColumns.ElementAtOrDefault(isDebris ? 1 : 0)?.SetActive(cards == 0);
    }

    private void Recount()
    {
        // FindAll returns a list of its own, so removing cards within the loop is allowed. Only
        // debris cards are dropped, and they leave the list before RefreshCell runs over it.
        foreach (var spent in backpackCatCells.FindAll(cell => cell is { isDebris: true, info.DebrisCount: <= 0 }))
        {
            backpackCatCells.Remove(spent);
            spent.Owner.Destroy();
        }

        backpackCatCells.ForEach(cell => cell.RefreshCell());
        // Runs last to add the cards of cats that the conversion has just brought in, and to fit
        // the columns to the new number of cards.
        SetPanel();
    }
}
