namespace Mewden.Game.Finding;

/// <summary>The contents of a big-scene level.</summary>
public sealed class BSFindingGameLevelInfo : LevelInfo
{
    public static BSFindingGameLevelInfo currentLevelInfo => BSFindingGameLevelInfo.Instance;

    public required IReadOnlyList<BSFindingItemInfo> itemInfos { get; init; }

    protected override IEnumerable<DataAsset> Targets => itemInfos;

    protected override IEnumerable<string> SavedFinds() => SavedFindsOf(FindingType.BigNormalItem);
}
