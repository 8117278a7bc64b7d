/*
 * Shows a hidden-object level and answers a press on a locked one according to its list. A normal
 * level points to the one before it, and a MustVideo level is offered for keys through Buy.
 */
using static Mewden.Game.Finding.FindingGameLevelTitleInfo;

namespace Mewden.Game.Finding;

/// <summary>The cell of a hidden-object level. One of the challenge list can be bought with keys.</summary>
public sealed class LevelTitleFindingCellScript : NumberedLevelCell
{
    private const uint PriceInKeys = 3;

    protected override bool IsHammerFound => StatsManager.isFindingGameFoundHammer(_titleInfo.LevelAssetName);

    private LevelType List => ((FindingGameLevelTitleInfo)_titleInfo).type;

    public override void SetCell(LevelTitleInfo titleInfo, int index)
    {
        base.SetCell(titleInfo, index);
        // Set both ways, so a cell hidden for a locked RewardVideo level shows again when given
        // another level.
        Owner.SetActive(titleInfo.unlocked || List != LevelType.RewardVideo);
    }

    protected override void ExplainLock()
    {
        if (List == LevelType.Normal)
        {
            PointToLevelBefore(TextType.CheckMsg_UnlockBeforeFinishLevelIndexFinding);
        }
        else if (List == LevelType.MustVideo)
        {
            lockedSeq.Restart();
            MessagePanelScript.Offer(TextType.CheckMsg_UnlockUseKeyThree.Text(), Buy);
        }
    }

    private void Buy()
    {
        // Two keys lead to the shop offer and leave the level locked; exactly three are enough.
        if (StatsManager.GetItemCount(ItemType.Key) < PriceInKeys)
        {
            MessagePanelScript.Offer(TextType.CheckMsg_KeyInsufficient.Text(), () => Bus.Click("button_Shop"));
            return;
        }

        // Payment and unlocking are saved together, so neither is kept without the other.
        SaveHandler.InOneStep(() =>
        {
            StatsManager.UseItem(ItemType.Key, PriceInKeys, "解锁关卡");
            _titleInfo.Unlock();
        });
        // The cell is not set again here, so this animation is what fades the mask and lock.
        UnLockAnim();
    }
}
