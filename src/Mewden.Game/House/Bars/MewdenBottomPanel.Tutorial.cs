namespace Mewden.Game.House;

// What the tutorials need of the bar.
public sealed partial class MewdenBottomPanel
{
    public void TutorialStatusBtnAction(Furniture furniture)
    {
        if (HouseTutorial.IsUnfinished)
        {
            StatusBtnAction(furniture);
        }
    }

    public void TutorialShowCatSelectionPanel(CatStatusBtnScript statusBtn)
    {
        if (HouseTutorial.IsUnfinished)
        {
            ShowCatSelectionPanel(statusBtn);
        }
    }
}
