namespace Mewden.Game.Levels;

/// <summary>The contents of a spot-the-difference level.</summary>
public sealed class DiffGameLevelInfo : LevelInfo
{
    public static DiffGameLevelInfo currentLevelInfo => DiffGameLevelInfo.Instance;

    public required IReadOnlyList<DiffGameItemInfo> itemInfos { get; init; }

    protected override IEnumerable<DataAsset> Targets => itemInfos;

    protected override IEnumerable<string> SavedFinds() => StatsManager.GetFGItemInfo<string>(FindingType.ItemDiff, Name);
}
