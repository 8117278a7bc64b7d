namespace Mewden.Game.Levels;

/// <summary>The contents of a puzzle level.</summary>
public sealed class PuzzleGameLevelInfo : LevelInfo
{
    public static PuzzleGameLevelInfo currentLevelInfo => PuzzleGameLevelInfo.Instance;

    public required IReadOnlyList<PuzzleItemInfo> itemInfos { get; init; }

    protected override IEnumerable<DataAsset> Targets => itemInfos;

    protected override IEnumerable<string> SavedFinds() =>
        from state in StatsManager.GetFGItemInfo<StatsManager.PGStatus>(FindingType.PuzzleItem, Name)
        where state is { type: PuzzleGameItemScript.PuzzleItemType.TargetItem, actionStatus: true }
        from item in itemInfos.Where(item => state.itemName.Contains(item.Name)).Take(1)
        select item.Name;
}
