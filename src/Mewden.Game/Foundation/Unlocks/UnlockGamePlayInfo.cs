namespace Mewden.Game.Foundation;

/// <summary>What opens one mode, and whether it has been opened and announced.</summary>
public sealed class UnlockGamePlayInfo
{
    public required GamePlayType unlockTargetType { get; init; }

    public required LanguageHolder displayHolder { get; init; }

    public bool isDefaultUnlocked { get; init; }

    /// <summary>The mode in which the opening level is played.</summary>
    public GamePlayType unlockPosiType { get; init; } = GamePlayType.FindingGame;

    public required TutorialType guidTutorialType { get; init; }

    /// <summary>The list that the opening level is in, if that is a hidden-object level.</summary>
    public FindingGameLevelTitleInfo.LevelType findingGameType { get; init; }

    /// <summary>The mode opens together with the level at this place in its list, counted from 0.</summary>
    public int unlockLevelIndex { get; init; }

    /// <summary>The score that opens the mode, if it is opened in the target-finding game.</summary>
    public int unlockCoreCount { get; init; }

    private Saved<bool> Opened => new($"{SaveHandler.GAMEPLAY_UNLOCK_TITLE}_{unlockTargetType}");

    private Saved<bool> Announced => new($"{SaveHandler.GAMEPLAY_FIRST_SHOW_TITLE}_{unlockTargetType}");

    public bool IsGamePlayUnlocked() => isDefaultUnlocked || Opened.Get();

    public bool IsFirstShowed() => Announced.Get();

    public void Showed() => Announced.Set(true);

    /// <param name="passCheck">The level's place, or the score, that the player has reached in that mode.</param>
    public void UnlockGamePlay(GamePlayType posiType, int passCheck)
    {
        var threshold = posiType == GamePlayType.TargetFindingGame ? unlockCoreCount : unlockLevelIndex;
        if (!isDefaultUnlocked && passCheck >= threshold)
        {
            Opened.Set(true);
        }
    }
}
