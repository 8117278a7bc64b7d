/*
 * Lets the tutorials work the bar and holds buttons back until the player has been taught about
 * them. RevealButtonsAsTaught ties three buttons to steps of the MewdenGame tutorial and, while
 * FindingGame is unfinished, starts HoldBackLevels, which hides the home button and later starts
 * that tutorial.
 */
namespace Mewden.Game.House;

// What the tutorials need of the bar.
public sealed partial class MewdenBottomPanel
{
    private const int LastStepWithoutDraw = 5;
    private const int LastStepWithoutCats = 11;
    private const int HairBeforeLevels = 10;

    /// <summary>
    /// Does the same as a press on the button, but only while the house tutorial is unfinished;
    /// afterwards the call has no effect.
    /// </summary>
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

    private void RevealButtonsAsTaught()
    {
        RevealAfter(LastStepWithoutDraw, btnGacha);
        RevealAfter(LastStepWithoutCats, btnCatChange);
        RevealAfter(LastStepWithoutCats, btnBackpack);
        if (!StatsManager.IsTutorialFinished(TutorialType.FindingGame))
        {
            StartRoutine(HoldBackLevels());
        }
    }

    /// <summary>
    /// The watched answer goes straight to SetActive, so the button is hidden as long as the step
    /// has not been passed.
    /// </summary>
    private void RevealAfter(int step, Button button) =>
        this.Watch(() => TutorialPanelScript.HasPassed(TutorialType.MewdenGame, step), button.Owner.SetActive);

    private IEnumerator<Wait> HoldBackLevels()
    {
        btnBackHome.Owner.SetActive(false);
        var gathered = MWAchievementType.CollectedCatHair.Achievement;
        // Both conditions are needed: with 10 hairs counted but the house tutorial still running,
        // the button stays hidden. The count is the achievement's progress, not the hair in hand.
        yield return Wait.Until(() => gathered.GetAchievementProgress() >= HairBeforeLevels && !HouseTutorial.IsUnfinished);
        btnBackHome.Owner.SetActive(true);

        // The guide leads through this button, so she waits for the player to finish whatever hides it.
        yield return Wait.Until(() => LoadingMaskScript.IsSceneInView && !IsEditing
            && HitTest.Top(Camera.WorldToScreen(btnBackHome.Owner.Position)) == btnBackHome.Owner);
        TutorialPanelScript.Instance.StartTutorial(TutorialType.FindingGame);
    }
}
