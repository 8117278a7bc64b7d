namespace Mewden.Game.Finding;

/// <summary>The cell of a puzzle level, which offers a gift first only to a player with no key.</summary>
public sealed class LevelTitlePuzzleCellScript : NamedLevelCell
{
    protected override void StartAfresh()
    {
        if (StatsManager.GetItemCount(ItemType.Key) > 0)
        {
            _titleInfo.EnterLevel();
        }
        else
        {
            GetGameGift.Instance.OpenPage(GetGameGift.GameGiftPageType.Start, _titleInfo.EnterLevel);
        }
    }
}
