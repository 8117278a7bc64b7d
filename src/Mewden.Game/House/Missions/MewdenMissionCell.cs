/*
 * Shows one mission's reward, text and state, and collects the reward on a click. SetCell must
 * come first, because the other members read info, which is null until then. SetStatus draws a
 * state directly, while ChangeStatus hands the same drawing to Bounce.
 */
namespace Mewden.Game.House;

/// <summary>The row of one daily mission.</summary>
public sealed class MewdenMissionCell : GoalCell
{
    /// <summary>
    /// Finish means earned but not yet taken, Finished means taken. The numbers go to ShowLook, so
    /// the order matters.
    /// </summary>
    public enum MissionCellStatus
    {
        Unfinish,
        Finish,
        Finished,
    }

    public required Image imgItemCollectedIcon { get; init; }

    public required SceneObject imgFinished { get; init; }

    public required Text texMissionDetails { get; init; }

    public EdMissionInfo info { get; private set; } = null!;

    public override bool IsReady => info.IsReady;

    public override bool IsDone => info.IsCollected();

    protected override int Progress => info.GetMissionProgress();

    protected override int Target => info.TotalProgress;

    public void SetCell(EdMissionInfo missionInfo, MewdenMissionPanelScript root)
    {
        info = missionInfo;
        ShowReward(info.itemType, info.itemCount);
        texMissionDetails.Value = info.details.holderValue;
        // Each call adds another handler, so a cell is set once. Collected checks IsReady itself,
        // so a repeated click grants nothing more.
        btnCollect.Clicked.Add(() =>
        {
            ChangeStatus(MissionCellStatus.Finished, root.RefreshPanel);
            info.Collected();
        });
        ResetCell();
    }

    public void SetStatus(MissionCellStatus status)
    {
        var isCollected = status == MissionCellStatus.Finished;
        ShowLook((int)status, texMissionDetails);
        imgCanCollect.SetActive(status == MissionCellStatus.Finish);
        imgFinished.SetActive(isCollected);
        imgItemCollectedIcon.Owner.SetActive(isCollected);
        imgItemIcon.Owner.SetActive(!isCollected);
    }

    public void ChangeStatus(MissionCellStatus status, Action? callback = null) => Bounce(() => SetStatus(status), callback);

    protected override void ShowStartingStatus() => SetStatus(IsDone ? MissionCellStatus.Finished : MissionCellStatus.Unfinish);

    protected override void TurnReady() => ChangeStatus(MissionCellStatus.Finish);
}
