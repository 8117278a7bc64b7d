/*
 * Supplies the house tutorial with its conditions and actions. On waking it adds a condition to
 * the checkFunc of each of three steps, answered from the house and cat settings or from the cats
 * now present. The actions stand in for taps by changing scene, publishing clicks or driving the
 * bottom panel; those that need a particular button look it up with Named, which throws if it is
 * missing.
 */
namespace Mewden.Game.House;

/// <summary>The checks and actions of the house tutorial: a sofa, a cat to sit on it, and the first hair.</summary>
public sealed class TutorialMewden : TutorialScript
{
    private const int SofaPoint = 1;

    public required TutorialActionSelection selectionGetFur { get; init; }

    public required TutorialActionSelection selectionGetCat { get; init; }

    public required TutorialActionSelection selectionSetCat { get; init; }

    private static MewdenBottomPanel Bar => MewdenRootScript.Instance.BottomPanel;

    /// <summary>
    /// Both templates are matched by literal name, so renaming either one makes this false without
    /// any error.
    /// </summary>
    public static bool CheckStepGetFur() => HouseInfoSetting.Instance.houseInfos
        .Where(house => house.houseTemplate.Name == "HouseParlor")
        .SelectMany(house => house.furnitureInfos)
        .Any(point => point.furnitureTemplate.Name == "Sofa" && point.IsOpen);

    public static bool CheckStepGetCat() =>
        CatInfoSetting.Instance.catInfos.Any(cat => cat is { Count: > 0, rareType: CatRareType.SuperRare });

    /// <summary>
    /// The point number alone is not enough: a cat at point 1 counts only if its furniture also
    /// belongs to the current house.
    /// </summary>
    public static bool CheckSetCat() => MewdenRootScript.Instance.CatCtrl.Cats.Any(cat =>
        cat.currentFurniture.info.housePoint == SofaPoint
        && MewdenRootScript.CurrentHouse.FurnitureObjs.Contains(cat.currentFurniture));

    public void GachaOnce() => Bus.Click("Tutorial_Gacha_Free_Once");

    public void ReturnBackMewden() => GoHome();

    public void ClickFurSelectionPanel() => Bar.ShowFurSelectionUI();

    public void ClickFurnitureChangeBtn() =>
        Bar.TutorialStatusBtnAction(Named("TutorialFurnitureBtn").Get<FurnitureStatusBtnScript>().furniture);

    public void ClickUnlockFurnitureBtn() => Bar.unlockPanel.BtnUnlcok.Clicked.Invoke();

    public void ClickBackMainMewdenBtn() => Bar.HideSelectionUI();

    public void ClickCatSelectionUI() => Bar.ShowCatSelectionUI();

    public void ClickCatChangeBtn() => Bar.TutorialShowCatSelectionPanel(Named("TutorialCatBtn").Get<CatStatusBtnScript>());

    /// <summary>
    /// Raises the toggle's Changed signal by hand, so that its listeners run as they would for a
    /// selection.
    /// </summary>
    public void ClickCatCell() => Named("TutorialSelectionCatBtn").Get<CatCell>().toggleSelected.Changed.Invoke(true);

    /// <summary>
    /// Takes the first cat in the list, so at least one must be there.
    /// </summary>
    public void ClickCat() => MewdenRootScript.Instance.CatCtrl.Cats[0].SpawnItem();

    protected override void OnWake()
    {
        selectionGetFur.checkFunc.Add(CheckStepGetFur);
        selectionGetCat.checkFunc.Add(CheckStepGetCat);
        selectionSetCat.checkFunc.Add(CheckSetCat);
    }
}
