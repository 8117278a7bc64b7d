namespace Mewden.Game.House;

/// <summary>A lifelong counter with a ladder of rewards.</summary>
public sealed class MWAchievementInfo : IChecked
{
    public required MWAchievementType achievementType { get; init; }

    /// <summary>The icon while a step is under way, and once it is reached.</summary>
    public required IReadOnlyList<Sprite> IconSprites { get; init; }

    /// <summary>Its placeholder takes the count of the current step.</summary>
    public required LanguageHolder details { get; init; }

    /// <summary>Shown in place of the details once every step is collected.</summary>
    public required LanguageHolder finishedTitle { get; init; }

    /// <summary>The steps, which are kept lowest first.</summary>
    public required IReadOnlyList<ProgressItemInfo> totalProgressInfo
    {
        get;
        init => field = [.. value.OrderBy(step => step.progress)];
    }

    public IReadOnlyList<ProgressItemInfo> TotalProgressInfo => totalProgressInfo;

    /// <summary>Whether every step is collected.</summary>
    public bool IsCompleted => IsAchievementCollected(GetCurrentAchievementProgressInfo().progress);

    /// <summary>Whether the reward of a step is earned and not yet taken.</summary>
    public bool IsReady => IsCurrentStepFinished() && !IsCompleted;

    private Saved<int> Counter => new($"{SaveHandler.ACHIEVEMENT_TITLE}_{achievementType}");

    public int GetAchievementProgress() => Counter.Get();

    public void AddAchievementProgress(int count, bool SaveImmediately) => Counter.Add(count, SaveImmediately);

    /// <summary>The first step that is not collected, or else the last.</summary>
    public ProgressItemInfo GetCurrentAchievementProgressInfo()
    {
        var step = 0;
        while (step < totalProgressInfo.Count - 1 && IsAchievementCollected(totalProgressInfo[step].progress))
        {
            step++;
        }

        return totalProgressInfo[step];
    }

    /// <param name="index">The step's count.</param>
    public bool IsAchievementCollected(int index) => StepCollected(index).Get();

    public bool IsCurrentStepFinished() => GetAchievementProgress() >= GetCurrentAchievementProgressInfo().progress;

    /// <summary>Marks the current step as collected, if it is reached and was not. The caller grants its reward.</summary>
    public bool Collected()
    {
        if (!IsReady)
        {
            return false;
        }

        StepCollected(GetCurrentAchievementProgressInfo().progress).Set(true);
        if (IsCompleted)
        {
            StatsManager.SetAchievementFinishedTime(achievementType);
        }

        return true;
    }

    public IEnumerable<string> FindMistakes() =>
        totalProgressInfo.Count > 0 && totalProgressInfo.DistinctBy(step => step.progress).Count() == totalProgressInfo.Count
            ? []
            : [$"{achievementType} needs steps, each with a count of its own"];

    private Saved<bool> StepCollected(int count) => new($"{SaveHandler.ACHIEVEMENT_TITLE}_{achievementType}_{count}");
}
