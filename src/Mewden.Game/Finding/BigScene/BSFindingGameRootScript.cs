/*
 * Supplies what the shared level root needs for a big scene: the loaded level, its shuffled
 * targets, the item bar's prefix and the way from an object's name to its target's.
 */
namespace Mewden.Game.Finding;

/// <summary>The root of a big-scene level, which asks for all its targets in any order.</summary>
public sealed class BSFindingGameRootScript : PictureLevelRoot
{
    public required Template BSFindingGameErrorTemplate { get; init; }

    protected override FindingType FGType => FindingType.BigNormalItem;

    protected override string ItemBarPrefix => "BSFindingGame_FindingItemScrollView";

    protected override PictureLevelInfo LoadedLevel => BSFindingGameLevelInfo.currentLevelInfo;

    protected override Template ErrorTemplate => BSFindingGameErrorTemplate;

    /// <summary>
    /// Each call builds new target objects from the level's kept records, and shuffles those.
    /// </summary>
    protected override IEnumerable<PictureTarget> Pick() =>
        Dice.Shuffled(BSFindingGameLevelInfo.currentLevelInfo.itemInfos.Select(info => info.ToBSFindingGameItem()));

    protected override string KeyOf(string objectName) => BSFindingGameItem.KeyOf(objectName);

    /// <summary>
    /// The sprite takes the sorting order passed in, whichever target it belongs to.
    /// </summary>
    protected override void Settle(PictureTarget target, SpriteRenderer shown, int formerOrder) =>
        shown.SortingOrder = formerOrder;
}
