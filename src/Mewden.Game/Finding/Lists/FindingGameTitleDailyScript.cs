namespace Mewden.Game.Finding;

/// <summary>The page of the daily levels, which gives the next one after a wait or for a video.</summary>
public sealed class FindingGameTitleDailyScript : NumberedListPage
{
    private const float ScrollSeconds = 0.3f;

    private WattingCellScript RewardCell = null!;

    private NumberedLevelCell? FirstLocked => cellScripts.Find(cell => !cell._titleInfo.unlocked);

    public void RewardLevel()
    {
        if (FirstLocked is null)
        {
            return;
        }

        if (StatsManager.CanUnlockNow)
        {
            GiveLevel();
        }
        else
        {
            AdvertismentManager.ShowRV(GiveLevel, "提前解锁奖励关卡");
        }
    }

    public void JumpToUnlockedLevelTitleAndUnLock()
    {
        if (FirstLocked is { } cell)
        {
            cell._titleInfo.Unlock();
            cell.Owner.SetActive(true);
            this.NextFrame(() => scroller.TweenScroll(0, ScrollSeconds).Eased(Ease.InOutQuad).Then(() => cell.UnLockAnim()));
        }
    }

    protected override void OnWake()
    {
        RewardCell = Fill(FindingGameLevelTitleInfo.LevelType.RewardVideo).Get<WattingCellScript>();
        RewardCell.btn.clickedAction += RewardLevel;
        RewardCell.StartTimeCounter();
        StopCountingAfterLastLevel();
    }

    // The wait begun again is the price of the level, and one step of the save with it.
    private void GiveLevel() => SaveHandler.InOneStep(() =>
    {
        StatsManager.ReCountTime();
        JumpToUnlockedLevelTitleAndUnLock();
        StopCountingAfterLastLevel();
    });

    private void StopCountingAfterLastLevel()
    {
        if (FirstLocked is null)
        {
            RewardCell.StopTimeCounter();
        }
    }
}
