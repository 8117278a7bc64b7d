/*
 * Fills the achievement panel and brings up to date the counters that mirror what the player has.
 * Init publishes the instance before the base set-up, SetPanel makes a row for each configured
 * achievement, and Open recounts before the base opens the panel. A row calls RefreshPanel after a
 * collection so that all are sorted again.
 */
namespace Mewden.Game.House;

/// <summary>The panel of achievements: first those to collect, then the open ones, then the completed.</summary>
public sealed class MewdenAchievementPanelScript : GoalPanel<MewdenAchievementCell>, ISingleton
{
    /// <summary>The cell whose reward the tutorial collects.</summary>
    public static MewdenAchievementCell tutorialCell => MewdenAchievementPanelScript.Instance.Cells
        .First(cell => cell.info.achievementType == MWAchievementType.FinishedTutorial);

    protected override string Opener => "Btn_MewdenAchievementMenu";

    protected override string Placement => "关闭成就插页";

    /// <summary>
    /// False sorts before true, hence the descending order for readiness. Rows that tie keep their
    /// order in Cells, because both sorts are stable.
    /// </summary>
    protected override IEnumerable<MewdenAchievementCell> DisplayOrder =>
        Cells.OrderBy(cell => cell.IsDone).ThenByDescending(cell => cell.IsReady);

    private static IEnumerable<FurnitureInfo> AllFurniture =>
        HouseInfoSetting.Instance.houseInfos.SelectMany(house => house.furnitureInfos);

    /// <summary>Brings up to date the achievements that count what the player has, rather than what the player did.</summary>
    public static void ItemTypeCounter()
    {
        SetItemTypeCount(CountTutorial, MWAchievementType.FinishedTutorial);
        SetItemTypeCount(CountTutorial, MWAchievementType.FinishedTutorialKey);
        SetItemTypeCount(() => CatInfoSetting.Instance.catInfos.Count(cat => cat.Count > 0), MWAchievementType.CollectedCat);
        // Points open by default are left out, as they would count without the player having
        // unlocked anything.
        SetItemTypeCount(
            () => AllFurniture.Count(point => point.IsOpen && !point.isDefaultUnlock), MWAchievementType.UnlockFurniturePosi);
        SetItemTypeCount(() => AllFurniture.Sum(CountEarnedVariants), MWAchievementType.UnlockFurniture);
    }

    /// <summary>Raises the counter to the count. It is never lowered.</summary>
    public static void SetItemTypeCount(Func<int> count, MWAchievementType type)
    {
        // Only the difference is added: progress 3 and a count of 5 advance by 2, while a count of
        // 2 gives -1 and changes nothing. A kind of cat that drops back to zero thus takes no
        // progress away.
        if (count() - type.Achievement.GetAchievementProgress() is > 0 and var gain)
        {
            type.Advance(gain);
        }
    }

    public override void Init()
    {
        this.BecomeInstance();
        base.Init();
    }

    public override void SetPanel()
    {
        foreach (var achievement in MenuInfoSetting.Instance.mwAchievementInfo.MWAchievementInfos)
        {
            AddCell().SetCell(achievement, this);
        }
    }

    public void SortAchievementCells() => Sort();

    public void RefreshPanel() => SortAchievementCells();

    protected override void Open()
    {
        ItemTypeCounter();
        base.Open();
    }

    private static int CountTutorial() => StatsManager.IsTutorialFinished(TutorialType.MewdenGame) ? 1 : 0;

    /// <summary>
    /// The index must be the variant's place in the whole purchaseInfos list, since
    /// IsTypeFurUnlocked is asked by it. Filtering the defaults out in an earlier step would shift
    /// it.
    /// </summary>
    private static int CountEarnedVariants(FurnitureInfo point) =>
        point.purchaseInfos.Where((variant, index) => !variant.isDefaultUnlock && point.IsTypeFurUnlocked(index)).Count();
}
