namespace Mewden.Game.Levels;

/// <summary>The pictures of the target-finding game, and the grid that they are laid out on.</summary>
public sealed class TargetFindingGameSetting : DataAsset, ISingleton, IChecked
{
    /// <summary>Reported at each time-up, and again on leaving.</summary>
    public const string EndEvent = "gt_targetgame_end";

    private static readonly PerApp<double> enterTime = new();

    /// <summary>The real time at which the game on the screen was entered.</summary>
    public static double GameEnterTime
    {
        get => enterTime.Value;
        set => enterTime.Value = value;
    }

    /// <summary>The pictures on the board at the start.</summary>
    public required int GameItemCount { get; init; }

    /// <summary>The side of a cell, in pixels.</summary>
    public required float GridSize { get; init; }

    /// <summary>Pixels added to a picture's width and height before they are counted in cells.</summary>
    public required int Spacing { get; init; }

    public required IReadOnlyList<PictureKind> kinds { get; init; }

    public IReadOnlyList<TargetFindingGameItemInfo> targetFindingItems => field ??=
    [
        .. from kind in kinds
           from picture in kind.pictures
           select new TargetFindingGameItemInfo { Name = picture.Name, itemSprite = picture, tagss = kind.tags },
    ];

    /// <summary>Pixels of the board that are allowed for each row and column.</summary>
    public float Pitch => GridSize + (Spacing / GridSize);

    public int CellsFor(float pixels) => (int)MathF.Ceiling((pixels + Spacing) / GridSize);

    public void BackToHome()
    {
        var before = SceneManagementSystem.CurrentScene;
        SceneManagementSystem.EnterScene(GameSetting.Main.targetFindingGameHomeScene);
        if (SceneManagementSystem.CurrentScene != before)
        {
            GameAnalysisManager.SendEvent(EndEvent, new()
            {
                ["duration"] = (int)Math.Round(Time.RealSinceStart - GameEnterTime),
                ["score"] = StatsManager.CurrentTargetFindingScore,
                ["highest_score"] = StatsManager.TargetFindingHighScore,
            });
        }
    }

    public IEnumerable<string> FindMistakes()
    {
        if (GameItemCount < 1 || GameItemCount > targetFindingItems.Count)
        {
            yield return $"a game starts with 1 to {targetFindingItems.Count} pictures, not {GameItemCount}";
        }

        // A picture stands on a corner of a cell, and so up to half a cell off the middle of its room.
        if (GridSize <= 0 || Spacing < GridSize / 2)
        {
            yield return "pictures overlap unless a cell has a size and the spacing is at least half of it";
        }

        foreach (var twins in targetFindingItems.CountBy(item => item.Name).Where(name => name.Value > 1))
        {
            yield return $"there are {twins.Value} pictures named \"{twins.Key}\"";
        }

        foreach (var kind in kinds.Where(kind => !kind.IsWellTagged))
        {
            yield return $"the kind of \"{kind.pictures[0].Name}\" needs a tag, and none of them twice";
        }
    }
}
