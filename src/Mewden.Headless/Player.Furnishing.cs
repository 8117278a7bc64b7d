namespace Mewden.Headless;

// The house's editing modes.
public sealed partial class Player
{
    private static MewdenBottomPanel HouseBar => MewdenRootScript.Instance.BottomPanel;

    /// <summary>Presses the button over a furniture point, entering the furnishing mode first if need be.</summary>
    public Furniture EditPoint(string furniture)
    {
        EnterMode(HouseBar.btnBrush);
        var button = FindAll<FurnitureStatusBtnScript>().First(point => point.furniture.info.furnitureTemplate.Name == furniture);
        TapAndSettle(button);
        return button.furniture;
    }

    /// <summary>Presses the button of the house's nth seat, entering the cat-placing mode first if need be.</summary>
    public void EditSeat(int index)
    {
        EnterMode(HouseBar.btnCatChange);
        TapAndSettle(HouseBar.CatChangeStatusBtns[index]);
    }

    public void StopEditing() => TapAndSettle(HouseBar.btnBack);

    private void EnterMode(Button button)
    {
        if (!HouseBar.IsEditing)
        {
            TapAndSettle(button);
        }
    }

    private void TapAndSettle(Component control)
    {
        const float CellsDrift = 0.7f;
        Tap(control);
        WaitUntil(() => HouseBar.IsSettled);
        Wait(CellsDrift);
    }
}
