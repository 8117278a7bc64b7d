using R3;

namespace Mewden.Game.Finding;

// Entering the level and leaving it.
public abstract partial class LevelTitleInfo
{
    private const int IndexThatAsksForReview = 3;
    private const float SecondsBeforeReview = 0.5f;

    private static readonly PerApp<(LevelTitleInfo? Title, double EnterTime, int HintCount)> visit = new();
    private static readonly PerApp<Signal> reviewDue = new(() => new());
    private static readonly PerApp<Signal<GamePlayType>> newModeDue = new(() => new());

    /// <summary>The level being played, or the last one that was.</summary>
    public static LevelTitleInfo currentLevel =>
        visit.Value.Title ?? throw new InvalidOperationException("No level has been entered.");

    /// <summary>Raised when the review prompt should show.</summary>
    public static Signal ReviewDue => reviewDue.Value;

    /// <summary>Raised with a mode that has opened and should be announced.</summary>
    public static Signal<GamePlayType> NewModeDue => newModeDue.Value;

    /// <summary>Hints taken since the level being played was entered.</summary>
    public int levelUseKeyCount
    {
        get => visit.Value.HintCount;
        set => visit.Value.HintCount = value;
    }

    /// <summary>The number by which the analytics tell the lists of one game apart.</summary>
    protected virtual int SubType => 0;

    protected virtual bool AsksForReview => Index == IndexThatAsksForReview;

    // Leaving twice must not count twice.
    private static bool IsOnTheWay =>
        SceneManagementSystem.SceneInstantiateLock || SceneManagementSystem.CurrentScene != SceneManagementSystem.PlacedScene;

    public virtual void EnterLevel()
    {
        if (!SceneManagementSystem.EnterScene(levelSceneName))
        {
            return;
        }

        visit.Value = (this, Time.RealSinceStart, 0);
        if (AsksForReview)
        {
            Bus.Receive(EventType.SceneInstantiated).Take(1)
                .Subscribe(_ => Timers.After(null, SecondsBeforeReview, ReviewDue.Invoke));
        }

        EnterLevelAnalysis(Index, SubType);
        AnnounceNewMode();
    }

    public virtual void EnterNextLevel()
    {
        if (IsOnTheWay)
        {
            return;
        }

        if (NextLevel is { } next && (UnlocksNextLevel || next.unlocked))
        {
            FinishedLevelAnalysis(Index, SubType);
            next.EnterLevel();
        }
        else
        {
            BackToHome();
        }
    }

    public virtual void BackToHome()
    {
        if (!IsOnTheWay)
        {
            AddLevelPlayTotalTime((float)(Time.RealSinceStart - visit.Value.EnterTime));
            FinishedLevelAnalysis(Index, SubType);
            EnterHomeScene();
        }
    }

    public void EnterLevelAnalysis(int levelIndex, int subType) =>
        GameAnalysisManager.SendEvent("gt_start_play", Described(levelIndex, subType));

    public void FinishedLevelAnalysis(int levelIndex, int subType) =>
        GameAnalysisManager.SendEvent("gt_end_play", new(Described(levelIndex, subType))
        {
            ["bestStarCount"] = heighestStar,
            ["totalTime"] = LevelTotalPlayTime,
            ["hintCount"] = levelUseKeyCount,
        });

    protected abstract void EnterHomeScene();

    /// <summary>Of the modes opened by playing this game, earliest first, those that may be announced now.</summary>
    protected virtual IEnumerable<UnlockGamePlayInfo> Announceable(List<UnlockGamePlayInfo> opened) => opened.Take(1);

    private void AnnounceNewMode()
    {
        var opened = GameSetting.Main.unlockGamePlayTable.GetPosiInfos(Mode)
            .Where(row => row.IsGamePlayUnlocked() && !row.isDefaultUnlocked)
            .OrderBy(row => (row.findingGameType, row.unlockLevelIndex));
        if (Announceable([.. opened]).FirstOrDefault(row => !row.IsFirstShowed()) is { } news)
        {
            NewModeDue.Invoke(news.unlockTargetType);
        }
    }

    private Dictionary<string, object> Described(int levelIndex, int subType) =>
        new() { ["type"] = findingType, ["subType"] = subType, ["levelName"] = Name, ["levelIndex"] = levelIndex };
}
