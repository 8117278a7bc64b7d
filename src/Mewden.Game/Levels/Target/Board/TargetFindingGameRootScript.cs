namespace Mewden.Game.Levels;

/// <summary>The board of the timed game: it lays out pictures, names a tag, and judges taps by it.</summary>
public sealed partial class TargetFindingGameRootScript : Component, ISingleton, IChecked
{
    private const string NoTag = "--";
    private const int MostAsked = 3;

    private static readonly PerApp<(LanguageHolder? Holder, string Tag, int Wanted, int Found)> task =
        new(() => (null, NoTag, 0, 0));

    /// <summary>The pictures on the board, by name.</summary>
    private readonly OrderedDictionary<string, ItemInfo> itemDic = [];

    private TargetFindingGameSetting setting = null!;

    public static LanguageHolder? CurrentTagLanguageHolder => task.Value.Holder;

    public static string CurrentTag => task.Value.Tag;

    public static int CurrentTagTargetCount => task.Value.Wanted;

    public static int CurrentTagFoundCount => task.Value.Found;

    /// <summary>The parent of the pictures and of the marks of taps.</summary>
    public required SceneObject root { get; init; }

    /// <summary>Empty until the whole board has been laid out.</summary>
    public IEnumerable<TargetFindingGameItemInfo> Pictures => itemDic.Values.Select(record => record.item);

    private List<LanguageHolder> TagsOnBoard => [.. Pictures.SelectMany(item => item.tagss).DistinctBy(tag => tag.holderKey)];

    public IEnumerable<string> FindMistakes() =>
        from name in Assets.NamesOf<TargetFindingGameSetting>()
        let candidate = Assets.Read<TargetFindingGameSetting>(name)
        from item in candidate.targetFindingItems
        where candidate.CellsFor(item.height) > RowsFor(candidate)
        select TooTall(item);

    protected override void OnWake()
    {
        this.BecomeInstance();
        setting = TargetFindingGameSetting.Instance;
        task.Value = (null, NoTag, 0, 0);
        _scrollRect.Enabled = false;
        TargetFindingGameSetting.GameEnterTime = Time.RealSinceStart;
        GameAnalysisManager.SendEvent("gt_targetgame_start");
        StartRoutine(StartGame());
    }

    private void CreateTargetTag()
    {
        if (TagsOnBoard is [_, ..] tags)
        {
            var drawn = tags is [var only] ? only : Dice.Pick(tags.FindAll(tag => tag.holderKey != CurrentTag));
            var bearers = Pictures.Count(item => item.Bears(drawn.holderKey));
            task.Value = (drawn, drawn.holderKey, Dice.Range(1, Math.Min(bearers, MostAsked + 1)), 0);
        }
    }
}
