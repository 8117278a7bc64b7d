namespace Mewden.Game.Finding;

/// <summary>The item bar of a level with one picture, whose hints put a spotlight on a target.</summary>
public abstract class PictureItemBar : LevelItemBar
{
    private const int GoldenHintCount = 2;

    /// <summary>What this game is called in reports of keys spent and videos watched.</summary>
    public abstract string PosiInfo { get; }

    protected PictureItemCell? FirstUnfoundCell => (PictureItemCell?)FirstUnfound;

    public void SetItems(IEnumerable<PictureTarget> items)
    {
        foreach (var item in items)
        {
            AddCell<PictureItemCell>().UpdateContent(item, this);
        }
    }

    /// <returns>Whether there was a target to show.</returns>
    public virtual bool ShowFirstItemTip() => ShowMultiFirstItemTip(1);

    /// <summary>Leads the player to that many targets, each once the one before has been tapped.</summary>
    /// <returns>Whether there was a target to show.</returns>
    public bool ShowMultiFirstItemTip(int count)
    {
        if (count == 0 || FirstUnfoundCell is not { } cell)
        {
            return count == 0;
        }

        OnSelect(cell, null);
        cell.ShowItem(() => ShowMultiFirstItemTip(count - 1));
        return true;
    }

    protected override void OnStart() => FindingGameTipsBtnPanel.Instance.SetBottonTipButtonInfo(
        PosiInfo, ShowFirstItemTip, () => ShowMultiFirstItemTip(GoldenHintCount));
}
