namespace Mewden.Game.House;

/// <summary>One daily mission: its goal, its reward, and how far the player has come today.</summary>
public sealed class EdMissionInfo
{
    public required EdMissionType missionType { get; init; }

    public required LanguageHolder details { get; init; }

    public required ItemType itemType { get; init; }

    /// <summary>Not used by the mission to finish all the others.</summary>
    public int totalProgress { get; init; }

    public required int itemCount { get; init; }

    public int TotalProgress =>
        missionType == EdMissionType.FinishAll ? MenuInfoSetting.Instance.edMissionInfo.edMissionInfos.Count - 1 : totalProgress;

    /// <summary>Whether its reward is earned and not yet taken.</summary>
    public bool IsReady => IsFinished() && !IsCollected();

    private Saved<int> Progress => new($"{SaveHandler.EVERYDAY_MISSTION_TITLE}_{missionType}");

    private Saved<bool> RewardTaken => new($"{SaveHandler.EVERYDAY_MISSTION_TITLE}_{missionType}_Flag");

    public int GetMissionProgress() => Progress.Get();

    public void AddMissionProgress(int count, bool isSaveImmediately) =>
        Progress.Set((int)Math.Min(TotalProgress, (long)GetMissionProgress() + count), isSaveImmediately);

    public void ApplyMissionProgress() => SaveHandler.ApplyChangesToDatabase();

    public bool IsFinished() => GetMissionProgress() >= TotalProgress;

    public bool IsCollected() => RewardTaken.Get();

    /// <summary>Grants the reward, if it is earned and not yet taken.</summary>
    public void Collected()
    {
        if (!IsReady)
        {
            return;
        }

        SaveHandler.InOneStep(() =>
        {
            RewardTaken.Set(true);
            GetItemPanelScript.Instance.SetShowAdGetDouble();
            StatsManager.AddItem("每日任务", isShowGetItemPage: true, new GetItemInfo(itemType, itemCount));
            EdMissionType.FinishAll.Advance();
        });
    }

    public void ResetMissionStatus()
    {
        Progress.Set(0);
        RewardTaken.Set(false);
    }
}
