namespace Mewden.Game.Finding;

/// <summary>A hidden-object level. Its name is the key under which its finds are saved.</summary>
public sealed class FindingGameLevelInfo : PictureLevelInfo
{
    private const string HammerName = "Hammer";

    /// <summary>The level that is loaded.</summary>
    public static FindingGameLevelInfo currentLevelInfo => FindingGameLevelInfo.Instance;

    /// <summary>The names of the targets that are listed before all others.</summary>
    public IReadOnlyList<string> tutorialItems { get; init; } = [];

    /// <summary>The names of the targets that are drawn, but neither shown nor asked for.</summary>
    public IReadOnlyList<string> unusedItems { get; init; } = [];

    /// <summary>Unless given, one for each target of the drawing.</summary>
    public IReadOnlyList<FindingItemInfo> itemInfos
    {
        get => field ??= [.. DrawnTargets.Select(Describe)];
        init;
    }

    protected override IEnumerable<DataAsset> Targets => itemInfos.Where(info => !info.isUnused);

    public override IEnumerable<SceneObject> PlacesOf(string targetName, SceneObject top) =>
        top.Children.Where(child => child.Name == targetName);

    protected override IEnumerable<string> SavedFinds() => SavedFindsOf(FindingType.NormalItem);

    protected override IEnumerable<string> FindMistakes(LevelTitleInfo title)
    {
        foreach (var name in tutorialItems.Concat(unusedItems).Except(itemInfos.Select(info => info.Name)))
        {
            yield return $"the picture has no target \"{name}\"";
        }

        if (itemInfos.Count(info => info is { isHammerItem: true, isUnused: false }) != (title.isHammerLevel ? 1 : 0))
        {
            yield return $"a hammer level, and no other, has a target named \"{HammerName}\"";
        }
    }

    private FindingItemInfo Describe(SpritePiece piece) => new()
    {
        Name = piece.Name,
        itemSprite = IconOf(piece),
        isUnused = unusedItems.Contains(piece.Name),
        isTutorialItem = tutorialItems.Contains(piece.Name),
        isHammerItem = piece.Name == HammerName,
    };
}
