/*
 * Fills the list with one cell per mission in the settings, and refreshes and reorders it after a
 * reward is collected.
 */
namespace Mewden.Game.House;

/// <summary>The panel of today's missions: first those to collect, then the open ones, then the collected.</summary>
public sealed class MewdenMissionPanelScript : GoalPanel<MewdenMissionCell>
{
    protected override string Opener => "Btn_MewdenMissionMenu";

    protected override string Placement => "关闭每日任务插页";

    /// <summary>
    /// False sorts before true, so Reverse brings the ready cells forward and also turns round each
    /// group: A open, B ready, C ready becomes C, B, A.
    /// </summary>
    protected override IEnumerable<MewdenMissionCell> DisplayOrder =>
        Cells.Where(cell => !cell.IsDone).OrderBy(cell => cell.IsReady).Reverse().Concat(Cells.Where(cell => cell.IsDone));

    public override void SetPanel()
    {
        foreach (var mission in MenuInfoSetting.Instance.edMissionInfo.edMissionInfos)
        {
            AddCell().SetCell(mission, this);
        }
    }

    public void SortMissionCells() => Sort();

    public void RefreshPanel()
    {
        Cells.ForEach(cell => cell.UpdateProgress());
        SortMissionCells();
    }
}
