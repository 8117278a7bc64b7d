namespace Mewden.Game.Levels;

/// <summary>The item bar of a puzzle, whose hints are sentences in a box above it.</summary>
public sealed class PuzzleGameItemScrollViewInitScript : LevelItemBar
{
    private const float BoxSeconds = 0.4f;

    private Tween? boxMotion;

    public required Button btnCloseHint { get; init; }

    public required SceneObject hintRectTrans { get; init; }

    public required Text hintText { get; init; }

    public override FindingType FGType => FindingType.PuzzleItem;

    public void SetItems(IEnumerable<PuzzleGameSingleItem> items, IReadOnlyList<PuzzleItemInfo> itemInfos)
    {
        foreach (var item in items)
        {
            var infos = itemInfos.Where(info => info.Describes(item.Owner.Name)).ToList();
            if (infos.Count != 1)
            {
                Log.Warning($"Item: {item.Owner.Name} {(infos.Count == 0 ? "missing info" : "name repeated")}");
            }

            var info = infos.FirstOrDefault() ?? new PuzzleItemInfo { Name = item.Owner.Name };
            AddCell<PuzzleGameItemCellScript>().UpdateContent(item, info, this);
        }
    }

    public void ShowHint(string text)
    {
        hintText.Value = text;
        ScaleBox(1, Ease.OutBack);
    }

    /// <returns>Whether the hint is a new one, and so worth a key.</returns>
    public bool ShowFirstItemTip()
    {
        if (FirstUnfound is not PuzzleGameItemCellScript cell)
        {
            return false;
        }

        // Owned from now, not from when the strip has scrolled, so that a second press meanwhile costs nothing.
        var isNew = !cell.IsHinted();
        cell.OwnHint();
        OnSelect(cell, cell.ShowItem);
        return isNew;
    }

    protected override void OnStart()
    {
        btnCloseHint.Clicked.Add(() => ScaleBox(0, Ease.InBack));
        FindingGameTipsBtnPanel.Instance.SetBottonTipButtonInfo("解谜", ShowFirstItemTip, null);
    }

    private void ScaleBox(float scale, Ease ease)
    {
        boxMotion?.Kill();
        boxMotion = hintRectTrans.TweenScale(scale, BoxSeconds).Eased(ease);
    }
}
