namespace Mewden.Game.Finding;

/// <summary>A level as its list knows it: its scene, name and picture, and the player's progress in it.</summary>
public abstract partial class LevelTitleInfo : DataAsset
{
    public const int MaxStars = 3;

    /// <summary>A level's scene is named by a prefix of this length and the name of the level's asset.</summary>
    public const int ScenePrefixLength = 5;

    public required string levelSceneName { get; init; }

    public required LanguageHolder levelName { get; init; }

    public Sprite? levelThumb { get; init; }

    public bool isHammerLevel { get; init; }

    public bool defaultUnlockState { get; init; }

    public abstract FindingType findingType { get; }

    public abstract GamePlayType Mode { get; }

    /// <summary>The name under which the level's finds and hammer are saved.</summary>
    public string LevelAssetName => levelSceneName[ScenePrefixLength..];

    /// <summary>The place in its list, counted from 0; -1 if it is not listed.</summary>
    public int Index => List.ToList().IndexOf(this);

    public LevelTitleInfo? PreviousLevel => List.ElementAtOrDefault(Index - 1);

    public LevelTitleInfo? NextLevel => List.ElementAtOrDefault(Index + 1);

    /// <summary>Whether the first star here opens the next level.</summary>
    public virtual bool UnlocksNextLevel => true;

    public bool unlocked => Unlocked.Get();

    /// <summary>The stars of the last result.</summary>
    public int star => Stars.Get();

    public int heighestStar => BestStars.Get();

    /// <summary>Seconds played in all levels of this game.</summary>
    public float LevelTotalPlayTime => PlayTime.Get();

    /// <summary>The list that this level belongs to, in playing order.</summary>
    protected abstract IReadOnlyList<LevelTitleInfo> List { get; }

    private Saved<bool> Unlocked => new($"{SaveHandler.LEVEL_UNLOCKED_TITLE}{levelSceneName}", defaultUnlockState);

    private Saved<int> Stars => new($"{SaveHandler.LEVEL_STAR_TITLE}{levelSceneName}");

    private Saved<int> BestStars => new($"{SaveHandler.LEVEL_HEIGHEST_STAR_TITLE}{levelSceneName}");

    private Saved<float> PlayTime => new($"{SaveHandler.LEVEL_PLAYED_TOTAL_TITLE}_{findingType}");

    public void Unlock() => Unlocked.Set(true);

    /// <summary>Saves a result. Stars beyond the best so far are also granted as items.</summary>
    public void SetStarCount(int count)
    {
        Stars.Set(count);
        var gained = count - heighestStar;
        if (gained > 0)
        {
            BestStars.Set(count);
            StatsManager.AddItem(ItemType.Star, (ulong)gained, SaveImmediately: true);
            AddToStarTotal(gained);
        }
    }

    public void AddLevelPlayTotalTime(float addTime) => PlayTime.Set(LevelTotalPlayTime + addTime);

    protected virtual void AddToStarTotal(int count) => StatsManager.AddTotalHeighestStarCount(findingType, count);
}
