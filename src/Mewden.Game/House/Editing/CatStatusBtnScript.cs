namespace Mewden.Game.House;

/// <summary>The button on a seat, which shows whether the seat is free, taken or being edited.</summary>
public sealed class CatStatusBtnScript : StatusButton
{
    private const int TutorialSeat = 1;

    /// <summary>Shown while the selection panel lists cats for this seat.</summary>
    public required SceneObject highlight { get; init; }

    public int detailIndex { get; private set; }

    protected override SceneObject Place => furniture.GetCatRoot(detailIndex)!;

    // Below the feet of the cat that is seated or to come, so that it keeps still when one sits down.
    protected override bool StandsBelowPlace => true;

    public void ShowBtn(Furniture furnitureObj, int detailIndex, float delay, Action? action)
    {
        (furniture, this.detailIndex) = (furnitureObj, detailIndex);
        if (detailIndex == TutorialSeat && HouseTutorial.Teaches(furniture))
        {
            HouseTutorial.Mark(Owner, "TutorialCatBtn");
        }

        RefreshStatusBtn(action);
        PopUp(delay);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowStatus(Place.Children.Count > 0 ? 1 : 0);
        highlight.SetActive(CatSelectionPanelScript.currentStatusBtn == this);
    }
}
