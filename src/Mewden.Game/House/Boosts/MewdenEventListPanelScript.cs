namespace Mewden.Game.House;

/// <summary>The list of the boosts' badges, one of each kind.</summary>
public sealed class MewdenEventListPanelScript : Component, ISingleton
{
    private readonly Dictionary<EventCellType, EventCell> eventCells = [];

    public required SceneObject rTransCellRoot { get; init; }

    public required IReadOnlyList<Template> eventCellTemplates { get; init; }

    public bool IsShowingEventCell(EventCellType cellType) => eventCells[cellType].Owner.IsActive;

    public void ShowEventCell(EventCellType cellType, float time) => eventCells[cellType].SetCellTime(time);

    /// <summary>Offers a boost, though never to a player who is still learning the game.</summary>
    public void ShowEventCellBtn(EventCellType cellType)
    {
        if (StatsManager.IsTutorialFinished(TutorialType.FindingGame))
        {
            eventCells[cellType].SetCellBtn();
        }
    }

    protected override void OnWake()
    {
        this.BecomeInstance();
        foreach (var cell in eventCellTemplates.Select(template => template.Instantiate<EventCell>(rTransCellRoot)))
        {
            cell.Owner.SetActive(false);
            eventCells.Add(cell.cellType, cell);
        }
    }
}
