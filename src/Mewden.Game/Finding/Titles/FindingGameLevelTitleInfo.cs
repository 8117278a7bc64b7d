/*
 * Makes a level behave by its type, which picks its list, its saved star total, whether it opens
 * the next level and whether it may ask for a review.
 */
namespace Mewden.Game.Finding;

/// <summary>A hidden-object level, in one of four lists.</summary>
public sealed class FindingGameLevelTitleInfo : LevelTitleInfo
{
    /// <summary>
    /// The numbers index rootTitles and go to the analytics as the subtype, and the names are part
    /// of the saved star totals' keys, so reordering or renaming reaches beyond this enum.
    /// </summary>
    public enum LevelType
    {
        Normal,
        MustVideo,
        RewardVideo,
        Theme,
    }

    public LevelType type { get; init; }

    public override FindingType findingType => FindingType.NormalItem;

    public override GamePlayType Mode => GamePlayType.FindingGame;

    /// <summary>Challenge levels are bought and daily ones waited for.</summary>
    public override bool UnlocksNextLevel => type is LevelType.Normal or LevelType.Theme;

    protected override IReadOnlyList<LevelTitleInfo> List => FindingGameTitleSetting.Instance.rootTitles[(int)type].titles;

    protected override int SubType => (int)type;

    protected override bool AsksForReview => type == LevelType.Normal && base.AsksForReview;

    protected override void AddToStarTotal(int count) =>
        FindingGameTitleSetting.Instance.AddTotalLevelTypeHeighestStarCount(type, count);

    protected override void EnterHomeScene() =>
        SceneManagementSystem.EnterScene(MenuScenes.IsHomePageOpen ? MenuScenes.FindingHome : MenuScenes.Normal);

    /// <summary>
    /// The base offers the first mode alone; with all of them, a later one can be announced once
    /// the earlier ones have been shown.
    /// </summary>
    protected override IEnumerable<UnlockGamePlayInfo> Announceable(List<UnlockGamePlayInfo> opened) => opened;
}
