namespace Mewden.Game.Levels;

/// <summary>
/// The item bar of a puzzle, whose hints are sentences in a box: above the bar, or under the top bar for a target in the
/// lower half of the screen, so that the box leaves most of what it speaks of in sight.
/// </summary>
public sealed class PuzzleGameItemScrollViewInitScript : LevelItemBar
{
    private const float BoxSeconds = 0.4f;

    private static readonly Vector2 GrowsUp = new(0.5f, 0), GrowsDown = new(0.5f, 1);

    private Tween? boxMotion;
    private float lowY;

    public required Button btnCloseHint { get; init; }

    public required SceneObject hintRectTrans { get; init; }

    public required Text hintText { get; init; }

    /// <summary>Where the top of the box stands when it is high, from the top of the bar.</summary>
    public required float hintHighTop { get; init; }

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

    /// <param name="about">Where the target lies in the world.</param>
    public void ShowHint(string text, Vector2 about)
    {
        var isHigh = Camera.WorldToScreen(about).Y < Screen.Height / 2f;
        hintRectTrans.Pivot = isHigh ? GrowsDown : GrowsUp;
        hintRectTrans.AnchoredPosition = hintRectTrans.AnchoredPosition with { Y = isHigh ? hintHighTop : lowY };
        hintText.Value = text;
        if (isHigh)
        {
            PuzzleGameTopPanelScript.InstanceOrNull?.HideTip();
        }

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
        lowY = hintRectTrans.AnchoredPosition.Y;
        btnCloseHint.Clicked.Add(() => ScaleBox(0, Ease.InBack));
        FindingGameTipsBtnPanel.Instance.SetBottonTipButtonInfo("解谜", ShowFirstItemTip, null);
    }

    private void ScaleBox(float scale, Ease ease)
    {
        boxMotion?.Kill();
        boxMotion = hintRectTrans.TweenScale(scale, BoxSeconds).Eased(ease);
    }
}
