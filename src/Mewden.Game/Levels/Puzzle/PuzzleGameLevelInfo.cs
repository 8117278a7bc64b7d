/*
 * Builds the list of targets from the pieces of the drawing when the asset loads, and reads from
 * the saved item states which of them were found. The data check joins three sources: the hints,
 * the rules for the scene, and whether a solution exists.
 */
namespace Mewden.Game.Levels;

/// <summary>A puzzle. Its drawing says what the targets are, and the hint for each is the text "Level.Target".</summary>
public sealed class PuzzleGameLevelInfo : LevelInfo, IChecked
{
    private const string TargetRole = "target";

    public static PuzzleGameLevelInfo currentLevelInfo => PuzzleGameLevelInfo.Instance;

    public required Sprite picture { get; init; }

    public required Template sceneTemplate { get; init; }

    public IReadOnlyList<PuzzleItemInfo> itemInfos { get; private set; } = [];

    protected override IEnumerable<DataAsset> Targets => itemInfos;

    public IEnumerable<string> FindMistakes() => itemInfos.SelectMany(info => info.hintInfo.FindMistakes())
        .Concat(new PuzzleRules(this).FindMistakes()).Concat(PuzzleSolution.Lacking(this));

    /// <summary>
    /// A piece "Cap" in the level "Park" gets the hint key "Park.Cap"; pieces with another role are
    /// skipped.
    /// </summary>
    protected override void OnLoaded() => itemInfos =
    [
        .. from piece in picture.Pieces
           where piece.Role == TargetRole
           let hint = new LanguageHolder { holderKey = $"{Name}.{piece.Name}" }
           select new PuzzleItemInfo { Name = piece.Name, icon = piece.Icon, hintInfo = hint },
    ];

    /// <summary>
    /// Object names need only contain a target's name, so Take(1) keeps one saved state from
    /// counting as two finds.
    /// </summary>
    protected override IEnumerable<string> SavedFinds() =>
        from state in StatsManager.GetFGItemInfo<StatsManager.PGStatus>(FindingType.PuzzleItem, Name)
        where state is { type: PuzzleGameItemScript.PuzzleItemType.TargetItem, actionStatus: true }
        from item in itemInfos.Where(item => item.Describes(state.itemName)).Take(1)
        select item.Name;
}
