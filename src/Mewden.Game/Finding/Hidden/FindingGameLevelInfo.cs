namespace Mewden.Game.Finding;

/// <summary>The contents of a hidden-object level.</summary>
public sealed class FindingGameLevelInfo : LevelInfo
{
    public static FindingGameLevelInfo currentLevelInfo => FindingGameLevelInfo.Instance;

    public required IReadOnlyList<FindingItemInfo> itemInfos { get; init; }

    protected override IEnumerable<DataAsset> Targets => itemInfos.Where(item => !item.isUnused);

    protected override IEnumerable<string> SavedFinds() => SavedFindsOf(FindingType.NormalItem);
}
