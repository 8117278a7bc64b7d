/*
 * Makes one item record for each drawn target of a big-scene picture, and finds a target's objects
 * by taking the tag out of their names.
 */
namespace Mewden.Game.Finding;

/// <summary>A big-scene level. Its name is the key under which its finds are saved.</summary>
public sealed class BSFindingGameLevelInfo : PictureLevelInfo
{
    /// <summary>The level that is loaded.</summary>
    public static BSFindingGameLevelInfo currentLevelInfo => BSFindingGameLevelInfo.Instance;

    /// <summary>
    /// Built on the first read and then kept, so later reads return the same records.
    /// </summary>
    public IReadOnlyList<BSFindingItemInfo> itemInfos =>
        field ??= [.. DrawnTargets.Select(piece => new BSFindingItemInfo { Name = piece.Name, itemSprite = IconOf(piece) })];

    protected override IEnumerable<DataAsset> Targets => itemInfos;

    /// <summary>
    /// An untagged object keeps its whole name in KeyOf, so the first test shuts out a plain "cup"
    /// while "_Item_cup" still matches.
    /// </summary>
    public override IEnumerable<SceneObject> PlacesOf(string targetName, SceneObject top) =>
        top.SelfAndDescendants().Where(place => place.Name != targetName && BSFindingGameItem.KeyOf(place.Name) == targetName);

    protected override IEnumerable<string> SavedFinds() => SavedFindsOf(FindingType.BigNormalItem);

    protected override IEnumerable<string> FindMistakes(LevelTitleInfo title) =>
        title.isHammerLevel ? ["a big scene hides no hammer"] : [];
}
