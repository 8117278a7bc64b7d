namespace Mewden.Game.Finding;

/// <summary>The contents of one level of any of the four level games. Its name is the key of all that is saved of it.</summary>
public abstract class LevelInfo : DataAsset, ISingleton
{
    public int TargetCount => Targets.Count();

    /// <summary>The records of the targets that the player must find.</summary>
    protected abstract IEnumerable<DataAsset> Targets { get; }

    /// <summary>The level of that game that is loaded.</summary>
    public static LevelInfo Current(FindingType type) => type switch
    {
        FindingType.NormalItem => FindingGameLevelInfo.currentLevelInfo,
        FindingType.BigNormalItem => BSFindingGameLevelInfo.currentLevelInfo,
        FindingType.PuzzleItem => PuzzleGameLevelInfo.currentLevelInfo,
        _ => DiffGameLevelInfo.currentLevelInfo,
    };

    /// <summary>Counts targets, not saved names, so a name that is repeated or no longer a target adds nothing.</summary>
    public int CountSavedFinds()
    {
        var found = SavedFinds().ToHashSet();
        return Targets.Count(target => found.Contains(target.Name));
    }

    /// <summary>The names of the targets that are saved as found.</summary>
    protected abstract IEnumerable<string> SavedFinds();

    protected IEnumerable<string> SavedFindsOf(FindingType type) => StatsManager.GetFGItemInfo<StatsManager.FGStatus>(type, Name)
        .Where(status => status.isFoundStatus)
        .Select(status => status.itemName);
}
