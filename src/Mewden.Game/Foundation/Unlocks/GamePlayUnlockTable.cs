namespace Mewden.Game.Foundation;

/// <summary>The rules by which the modes open as the player gets on.</summary>
public sealed class GamePlayUnlockTable : DataAsset
{
    public required UnlockGamePlayInfo[] infos { get; init; }

    public IReadOnlyList<UnlockGamePlayInfo> Infos => infos;

    /// <summary>How many modes the player has opened by playing.</summary>
    public int unlockedUnDefaultGamePlayCount => infos.Count(row => row.IsGamePlayUnlocked() && !row.isDefaultUnlocked);

    public UnlockGamePlayInfo? GetGamePlayInfo(GamePlayType type) => infos.FirstWith(type, static row => row.unlockTargetType);

    /// <summary>The rules that count the progress in that mode.</summary>
    public IEnumerable<UnlockGamePlayInfo> GetPosiInfos(GamePlayType posiType) =>
        infos.Where(row => row.unlockPosiType == posiType);

    /// <summary>Applies the rules to a level that has just been unlocked, at that place in its list.</summary>
    public void UnlockGamePlay(LevelTitleInfo info, int index)
    {
        if (info is FindingGameLevelTitleInfo findingTitle)
        {
            FindingGamePlayDetail(findingTitle, info.Mode, index);
        }
        else
        {
            GamePlayDetail(info.Mode, index);
        }
    }

    public void FindingGamePlayDetail(FindingGameLevelTitleInfo info, GamePlayType gpType, int index)
    {
        foreach (var row in GetPosiInfos(gpType).Where(row => row.findingGameType == info.type))
        {
            row.UnlockGamePlay(gpType, index);
        }
    }

    public void GamePlayDetail(GamePlayType gpType, int index)
    {
        foreach (var row in GetPosiInfos(gpType))
        {
            row.UnlockGamePlay(gpType, index);
        }
    }
}
