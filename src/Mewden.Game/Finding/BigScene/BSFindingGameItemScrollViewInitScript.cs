namespace Mewden.Game.Finding;

/// <summary>The item bar of a big-scene level, which scrolls to a key's target before the spotlight opens.</summary>
public sealed class BSFindingGameItemScrollViewInitScript : PictureItemBar
{
    private bool isTipComing;

    public override FindingType FGType => FindingType.BigNormalItem;

    public override string PosiInfo => "大场景寻物";

    public override bool ShowFirstItemTip()
    {
        // Nothing covers the button during the scroll, and a double click must not cost two keys.
        if (isTipComing || FirstUnfoundCell is not { } cell)
        {
            return false;
        }

        isTipComing = true;
        OnSelect(cell, () =>
        {
            isTipComing = false;
            cell.ShowItem(null);
        });
        return true;
    }
}
