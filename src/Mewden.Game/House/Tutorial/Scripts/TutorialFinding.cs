/*
 * Supplies the finding tutorial with its conditions and with the actions that stand in for the
 * player's taps. On waking it adds one condition to the checkFunc of each of four steps; the
 * conditions read the player's progress and change nothing. The actions change scene, publish a
 * click or call a panel directly, so what they act on must already be there.
 */
namespace Mewden.Game.House;

/// <summary>The checks and actions of the finding tutorial: the first level, an achievement, and a ten-draw.</summary>
public sealed class TutorialFinding : TutorialScript
{
    private const string FirstItem = "07";
    private const int TenDraw = MewdenGachaUIPanelScript.gachaTenTimes;

    public required TutorialActionSelection selectionEnterLevel { get; init; }

    public required TutorialActionSelection selectionFindItem { get; init; }

    public required TutorialActionSelection selectionAchivement { get; init; }

    public required TutorialActionSelection selectionGacha { get; init; }

    private static LevelTitleInfo FirstLevel => FindingGameTitleSetting.Instance.rootTitles[0].titles[0];

    /// <summary>
    /// Asks for the full number of stars: a level completed with fewer does not count here.
    /// </summary>
    public static bool CheckIsFinishedLevel() => FirstLevel.heighestStar >= LevelTitleInfo.MaxStars;

    public static bool CheckIsRewardAchievement()
    {
        var achievement = MWAchievementType.FinishedTutorial.Achievement;
        return achievement.IsAchievementCollected(achievement.GetCurrentAchievementProgressInfo().progress);
    }

    /// <summary>
    /// The comparison is strict, so a progress of exactly TenDraw still gives false.
    /// </summary>
    public static bool CheckIsGachad() => MWAchievementType.GachaCount.Achievement.GetAchievementProgress() > TenDraw;

    public void EnterFirstGame() => FirstLevel.EnterLevel();

    /// <summary>
    /// FirstItem serves twice: as the name by which the hand's target is found here, and as the
    /// item name in the statuses that IsFirstItemFound searches. Named throws if there is no such
    /// target.
    /// </summary>
    public void FindFirstItem() => Bus.Publish(EventMessage.From(Named(FirstItem), EventType.PointerClick));

    public void EnterMewden() => GoHome();

    public void GachaTenTimes() => Bus.Click("Tutorial_Gacha_Ten_Times");

    public void OpenAchievementPanel() => Bus.Click("Btn_MewdenAchievementMenu");

    public void CollectedAchievementItem() => MewdenAchievementPanelScript.tutorialCell.GetItem();

    public void ClosegetItemPanel() => GetItemPanelScript.Instance.ClosePanel();

    public void CloseAchievementPanel() => MewdenAchievementPanelScript.Instance.ClosePanel();

    protected override void OnWake()
    {
        selectionEnterLevel.checkFunc.Add(CheckIsFinishedLevel);
        selectionFindItem.checkFunc.Add(IsFirstItemFound);
        selectionAchivement.checkFunc.Add(CheckIsRewardAchievement);

        // Between the two tutorials the player is free to collect the stars and spend some of them.
        selectionGacha.checkFunc.Add(() => CheckIsGachad() || StatsManager.GetItemCount(ItemType.Star) < TenDraw);
    }

    private static bool IsFirstItemFound() =>
        StatsManager.GetFGItemInfo<StatsManager.FGStatus>(FindingType.NormalItem, FirstLevel.LevelAssetName)
            .Exists(status => status is { itemName: FirstItem, isFoundStatus: true });
}
