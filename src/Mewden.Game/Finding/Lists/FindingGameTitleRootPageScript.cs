/*
 * Fills the five cards of the home page and makes each lead to its list. OnWake reads the star
 * totals and three of the thumbnails once, so they stay as they were when the page woke. The daily
 * card alone follows a changing value, the wait kept by FindingGameTitleSetting, and ShowDailyCard
 * redraws it when Watch reports a wait. Levels and saved totals come from the title settings; the
 * page keeps no state of its own.
 */
using static Mewden.Game.Finding.FindingGameLevelTitleInfo;

namespace Mewden.Game.Finding;

/// <summary>The home of the finding games: a card for each of the five lists, with its stars and its next level.</summary>
public sealed class FindingGameTitleRootPageScript : ScrollPage
{
    public required Image imgNewRewardLevel { get; init; }

    public required Image imgTip { get; init; }

    public required Text texRemainTime { get; init; }

    public required Text texDailyStarProgress { get; init; }

    public required Text texAdvancedStarProgress { get; init; }

    public required Text texNormalStarProgress { get; init; }

    public required Text texThemeStarProgress { get; init; }

    public required Text texHardStarProgress { get; init; }

    public required Image imgDailyLevel { get; init; }

    public required Image imgAdvanced { get; init; }

    public required Image imgNormal { get; init; }

    public required Image imgTheme { get; init; }

    public required CellEffect btnDailyLevel { get; init; }

    public required CellEffect btnAdvanced { get; init; }

    public required CellEffect btnNormal { get; init; }

    public required CellEffect btnTheme { get; init; }

    public required CellEffect btnBsFinding { get; init; }

    private static FindingGameTitleSetting Lists => FindingGameTitleSetting.Instance;

    public static string CalcFindingGameStarCount(LevelType levelType) =>
        Progress(Lists.GetTotalLevelTypeHeighestStarCount(levelType), Lists.rootTitles[(int)levelType].titles.Count);

    public static string CalcBSFindingGameStarCount() => Progress(
        StatsManager.GetTotalHeighestStarCount(FindingType.BigNormalItem), BSFindingGameTitleSetting.Instance.titles.Count);

    /// <summary>
    /// Null when the list has no such level, as when all are unlocked and the first locked one is
    /// asked for, or when that level has no thumbnail.
    /// </summary>
    public static Sprite? GetLevelSprite(LevelType levelType, bool isFirstLocked) =>
        (isFirstLocked ? Lists.GetFirstLockedLevel(levelType) : Lists.GetLastUnlockedLevel(levelType))?.levelThumb;

    protected override void OnWake()
    {
        texDailyStarProgress.Value = CalcFindingGameStarCount(LevelType.RewardVideo);
        texAdvancedStarProgress.Value = CalcFindingGameStarCount(LevelType.MustVideo);
        texNormalStarProgress.Value = CalcFindingGameStarCount(LevelType.Normal);
        texThemeStarProgress.Value = CalcFindingGameStarCount(LevelType.Theme);
        texHardStarProgress.Value = CalcBSFindingGameStarCount();

        // The challenge card shows the next level to open, the other two the furthest one already
        // open.
        ShowThumbnail(imgAdvanced, GetLevelSprite(LevelType.MustVideo, isFirstLocked: true));
        ShowThumbnail(imgNormal, GetLevelSprite(LevelType.Normal, isFirstLocked: false));
        ShowThumbnail(imgTheme, GetLevelSprite(LevelType.Theme, isFirstLocked: false));
        this.Watch(() => Lists.nextRewardTimeRemain, ShowDailyCard);

        Link(btnDailyLevel, MenuScenes.Daily);
        Link(btnAdvanced, MenuScenes.Challenge);
        Link(btnNormal, MenuScenes.Normal);
        Link(btnTheme, MenuScenes.Theme);
        Link(btnBsFinding, MenuScenes.BigScenes);
    }

    /// <summary>
    /// Ten levels with 12 stars earned give "12/30".
    /// </summary>
    private static string Progress(int stars, int levels) => $"{stars}/{levels * LevelTitleInfo.MaxStars}";

    private static void Link(CellEffect card, string scene) => card.clickedAction = () => SceneManagementSystem.EnterScene(scene);

    /// <summary>
    /// A null thumbnail also disables the image, so no earlier picture stays on the card.
    /// </summary>
    private static void ShowThumbnail(Image image, Sprite? thumbnail) =>
        (image.Sprite, image.Enabled) = (thumbnail, thumbnail is not null);

    private void ShowDailyCard(TimeSpan wait)
    {
        // Looked up anew each time, since a level unlocked in the meantime moves the first locked
        // one on.
        var next = GetLevelSprite(LevelType.RewardVideo, isFirstLocked: true);
        // Three states follow: ready with a picture, waiting with only the countdown, and, with
        // next null, neither of them.
        var isReady = next is not null && wait == TimeSpan.Zero;
        ShowThumbnail(imgDailyLevel, isReady ? next : null);
        imgNewRewardLevel.Owner.SetActive(isReady);
        imgTip.Owner.SetActive(isReady);
        texRemainTime.Owner.SetActive(next is not null && !isReady);
        texRemainTime.Value = Lists.RewardCountdown;
    }
}
