/*
 * Chooses and orders the targets of a hidden-object level, prepares the placed picture, and grants
 * the level's hammer. Pick supplies the targets; OnPlaced works on their objects in the map and
 * reads isHammerLevel, on which GrantFoundHammer depends. The grant is tried on the frame after
 * placing, when a hammer settles, and on destruction.
 */
namespace Mewden.Game.Finding;

/// <summary>The root of a hidden-object level, where tutorial targets come first and a hammer may be hidden.</summary>
public sealed class FindingGameRootScript : PictureLevelRoot
{
    private const int FoundSortingOrder = 1;

    private bool isHammerLevel;

    public required Template findingGameErrorTemplate { get; init; }

    protected override FindingType FGType => FindingType.NormalItem;

    protected override string ItemBarPrefix => "FindingGame_FindingItemScrollView";

    protected override PictureLevelInfo LoadedLevel => FindingGameLevelInfo.currentLevelInfo;

    protected override Template ErrorTemplate => findingGameErrorTemplate;

    /// <summary>
    /// Tutorial targets share the key -1 and, as the sort is stable, keep their listed order; the
    /// others are shuffled by a random key.
    /// </summary>
    protected override IEnumerable<PictureTarget> Pick() => FindingGameLevelInfo.currentLevelInfo.itemInfos
        .Where(info => !info.isUnused)
        .Select(info => info.ToFindingGameItem())
        .OrderBy(item => item.isTutorialItem ? -1 : Dice.Value);

    protected override void OnPlaced(SceneObject map)
    {
        foreach (var child in map.Children)
        {
            // Hides what is drawn but is not a target, such as the unused items.
            child.SetActive(Targets.Any(target => target.Name == child.Name));
        }

        foreach (var target in Targets.Where(target => target is FindingGameItem { isTutorialItem: true }))
        {
            TransformWorldPositionLinker.AddLinkSource(map.Find(target.Name)!, TutorialType.FindingGame);
        }

        isHammerLevel = LevelTitleInfo.currentLevel.isHammerLevel;

        // A game that was killed just after the find still owes the hammer.
        this.NextFrame(GrantFoundHammer);
    }

    protected override void Settle(PictureTarget target, SpriteRenderer shown, int formerOrder)
    {
        shown.SortingOrder = FoundSortingOrder;
        if (target is FindingGameItem { isHammer: true })
        {
            GrantFoundHammer();
        }
    }

    protected override void OnDestroy()
    {
        // Catches a hammer that was found but had not settled when the level ended.
        base.OnDestroy();
        GrantFoundHammer();
    }

    private void GrantFoundHammer()
    {
        // Relies on the found flag, which must already be set when Settle calls this.
        if (isHammerLevel && Targets.Any(target => target is FindingGameItem { isHammer: true, found: true }))
        {
            StatsManager.FGFoundHammer(currentGame.Name);
        }
    }
}
