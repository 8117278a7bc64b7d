/*
 * Ties an item in the scene to its info and to the bar that shows its hint. UpdateContent has to
 * run first, because the other members read the fields it sets. Whether the hint is owned is not
 * kept here but in StatsManager, under the level's name and the info's name, so it outlives the
 * cell.
 */
namespace Mewden.Game.Levels;

/// <summary>A cell of a puzzle's item bar. Its hint is bought once, and can be read again for ever.</summary>
public sealed class PuzzleGameItemCellScript : LevelItemCell
{
    private PuzzleGameItemScrollViewInitScript _rootScript = null!;
    private PuzzleItemInfo _info = null!;
    private string levelName = "";

    public PuzzleGameSingleItem currentItem { get; private set; } = null!;

    public override bool IsFound => currentItem.found;

    protected override object Item => currentItem;

    protected override Vector2 ItemPosition => currentItem.Owner.Position;

    protected override string HintTag => "解谜提示";

    protected override bool IsHintOwned => IsHinted();

    public void UpdateContent(PuzzleGameSingleItem itemData, PuzzleItemInfo info, PuzzleGameItemScrollViewInitScript rootScript)
    {
        (currentItem, _info, _rootScript, levelName) = (itemData, info, rootScript, PuzzleGameLevelInfo.currentLevelInfo.Name);
        // An info without an icon, such as the one the bar makes up for an undescribed item, falls
        // back on the item's own sprite.
        Bind(rootScript, info.icon ?? itemData.Owner.Get<SpriteRenderer>().Sprite!);
    }

    public bool IsHinted() => StatsManager.GetHintFlag(levelName, _info.Name);

    public void OwnHint() => StatsManager.SetHintFlag(levelName, _info.Name, true);

    public void ShowItem()
    {
        OwnHint();
        _rootScript.ShowHint(_info.hintInfo.holderValue, ItemPosition);
    }

    protected override void ShowHint(bool isAdTips) => ShowItem();
}
