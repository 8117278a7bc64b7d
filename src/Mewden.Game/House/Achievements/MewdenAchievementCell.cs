/*
 * Shows one achievement as a row and pays out the step that the player is on. The panel binds the
 * row through SetCell, and the overridden hooks ShowStartingStatus and TurnReady turn the
 * achievement's state into a look through SetStatus. A press runs GetItem, which collects, pays
 * the reward, bounces the row into its next look and has the panel sort again. The step is looked
 * up anew at each use, so one row serves all the steps of its achievement in turn.
 */
using System.Globalization;

namespace Mewden.Game.House;

/// <summary>The row of one achievement, which shows the step that the player is on.</summary>
public sealed class MewdenAchievementCell : GoalCell
{
    private MewdenAchievementPanelScript panelCtrl = null!;

    public enum MissionCellStatus
    {
        Unfinish,
        Finish,
    }

    public required Image imgAchiIcon { get; init; }

    public required Image imgAchiBg { get; init; }

    public required Text texAchievementDetails { get; init; }

    public required Text texAchievementFinishedTime { get; init; }

    /// <summary>Its placeholder takes the day of completion.</summary>
    public required ComponentWithLanguageHolder finishedTexHolder { get; init; }

    public required IReadOnlyList<Sprite> statusBgIconSprites { get; init; }

    public MWAchievementInfo info { get; private set; } = null!;

    public override bool IsReady => info.IsReady;

    public override bool IsDone => info.IsCompleted;

    protected override int Progress => info.GetAchievementProgress();

    protected override int Target => Step.progress;

    private ProgressItemInfo Step => info.GetCurrentAchievementProgressInfo();

    private MissionCellStatus RestingStatus => IsDone ? MissionCellStatus.Finish : MissionCellStatus.Unfinish;

    /// <summary>
    /// Meant to run once for a row, since each call adds another click handler. The achievement has
    /// to be bound before ResetCell, as the properties of the row read it.
    /// </summary>
    public void SetCell(MWAchievementInfo achievementInfo, MewdenAchievementPanelScript root)
    {
        (info, panelCtrl) = (achievementInfo, root);
        // This row alone has its button renamed and registered as a link source for the
        // FindingGame tutorial. MewdenAchievementPanelScript.tutorialCell finds the row by the
        // same type.
        if (info.achievementType == MWAchievementType.FinishedTutorial)
        {
            btnCollect.Owner.Name = "TutorialBg";
            TransformWorldPositionLinker.AddLinkSource(btnCollect.Owner, TutorialType.FindingGame);
        }

        btnCollect.Clicked.Add(GetItem);
        ResetCell();
    }

    public void SetStatus(MissionCellStatus status)
    {
        // Finish stands for two cases, which IsDone tells apart. With steps left it means a reward
        // to collect, so the collect mark and the item show; with none left the finished title and
        // the day show instead.
        var isCompleted = status == MissionCellStatus.Finish && IsDone;
        ShowLook((int)status, texAchievementDetails);
        ShowReward(Step.type, Step.itemCount);
        (imgAchiBg.Sprite, imgAchiIcon.Sprite) = (statusBgIconSprites[(int)status], info.IconSprites[(int)status]);
        imgCanCollect.SetActive(status == MissionCellStatus.Finish && !isCompleted);
        imgItemBg.Owner.SetActive(!isCompleted);
        texAchievementDetails.Value = isCompleted ? info.finishedTitle.holderValue : info.details.Format(Target);
        texAchievementFinishedTime.Owner.SetActive(isCompleted);
        var day = StatsManager.GetAchievementFinishedTime(info.achievementType);
        texAchievementFinishedTime.Value =
            finishedTexHolder.languageHolder.Format(day.ToString(@"yyyy\.MM\.dd", CultureInfo.InvariantCulture));
    }

    public void ChangeStatus(MissionCellStatus status, Action? callback = null) => Bounce(() => SetStatus(status), callback);

    /// <summary>Grants the reward of the current step, if it is earned, and moves on to the next.</summary>
    public void GetItem()
    {
        // The step is kept before collecting, because Step would afterwards yield the next one and
        // its reward would be paid instead.
        var (step, collected) = (Step, false);
        SaveHandler.InOneStep(() =>
        {
            collected = info.Collected();
            if (collected)
            {
                GetItemPanelScript.Instance.SetShowAdGetDouble();
                StatsManager.AddItem("成就获取道具", isShowGetItemPage: true, new GetItemInfo(step.type, step.itemCount));
            }
        });
        if (!collected)
        {
            return;
        }

        // RestingStatus is worked out after the collection: Finish if that was the last step,
        // otherwise Unfinish. Progress and sorting are left to the callback.
        ChangeStatus(RestingStatus, () =>
        {
            UpdateProgress();
            panelCtrl.RefreshPanel();
        });
    }

    protected override void ShowStartingStatus() => SetStatus(RestingStatus);

    protected override void TurnReady() => ChangeStatus(MissionCellStatus.Finish);
}
