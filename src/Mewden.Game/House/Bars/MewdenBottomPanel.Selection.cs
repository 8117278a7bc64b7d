/*
 * Runs the status buttons of the editing modes and the panels behind them. MakeStatusButtons fills
 * two pools, which RefreshFurnitureStatusBtns and ShowSeatButtons pair by position with the points
 * and seats of the current house. A furniture button goes through StatusBtnAction to the selection
 * panel or the unlock pop-up, a seat button to the cat panel. What is selected is held in static
 * members of the two selection panels, and the Show methods compare against it to pass over a
 * repeated press.
 */
namespace Mewden.Game.House;

// The status buttons of the editing modes, and what a press on one opens.
public sealed partial class MewdenBottomPanel
{
    private const float StatusBtnAnimDelay = 0.05f;
    private const int LockedPointsOffered = 3;
    private const int SeatButtonsPerPoint = 2;

    private readonly SelectionPanelSwitch furniturePanel = new(
        FurnitureSelectionPanelScript.showFurnitureSelectionPanel, FurnitureSelectionPanelScript.hideFurnitureSelectionPanel);

    private readonly SelectionPanelSwitch catPanel = new(
        CatSelectionPanelScript.showCatSelectionPanel, CatSelectionPanelScript.hideCatSelectionPanel);

    public required SceneObject furnitureStatusRootRectTrans { get; init; }

    public required SceneObject catStatusRootRectTrans { get; init; }

    public required SceneObject unlockPanelRoot { get; init; }

    public required Template furnitureChangeTemplate { get; init; }

    public required Template catChangeTemplate { get; init; }

    public required Template unlockSmallPanelTemplate { get; init; }

    public required ParticleEffect unlockEffect { get; init; }

    public List<FurnitureStatusBtnScript> FurChangeStatusBtns { get; } = [];

    public List<CatStatusBtnScript> CatChangeStatusBtns { get; } = [];

    public UnlockSmallPanel unlockPanel { get; private set; } = null!;

    /// <summary>
    /// The largest house sets the size of the pools, so that they can serve any house without
    /// growing.
    /// </summary>
    public static int GetMaxFurnitureCount() => HouseInfoSetting.Instance.houseInfos.Max(house => house.furnitureInfos.Count);

    /// <summary>Ends a preview.</summary>
    public static void CheckCurrentFurnitureInfo(Furniture? furniture) =>
        furniture?.SetFurniture(furniture.info.UsingFurniture());

    /// <summary>Gives a button to every point up to the third locked one.</summary>
    public void RefreshFurnitureStatusBtns()
    {
        // Taken before the loop, so that buttons already showing are not animated again. Buttons
        // are used from the front of the list: with 4 in use before and 5 after, Skip(4) leaves
        // only the fifth to pop in.
        var inUse = FurChangeStatusBtns.Count(button => button.isUsing);
        var locked = 0;
        foreach (var (furniture, button) in MewdenRootScript.CurrentHouse.FurnitureObjs.Zip(FurChangeStatusBtns))
        {
            button.SetBtn(furniture, () => StatusBtnAction(furniture));
            // Open points do not count towards the limit. For open, locked, locked, open, locked,
            // locked, the first five get a button and the loop stops. With fewer than three locked
            // points, every point gets one.
            if (!furniture.info.IsOpen && ++locked == LockedPointsOffered)
            {
                break;
            }
        }

        InTurn(FurChangeStatusBtns.Where(button => button.isUsing).Skip(inUse), (button, delay) => button.ShowBtn(delay));
    }

    /// <summary>Throws sparkles over furniture that has just been unlocked.</summary>
    public void Celebrate(Furniture furniture)
    {
        unlockEffect.Owner.Position = furniture.point.Owner.Position;
        unlockEffect.Play();
    }

    /// <summary>
    /// An open point leads to its furniture, a locked one to the unlock pop-up. The other panel is
    /// closed first, so the two do not stand open together.
    /// </summary>
    public void StatusBtnAction(Furniture furniture)
    {
        if (furniture.info.IsOpen)
        {
            unlockPanel.HidePanel();
            ShowFurSelectionPanel(furniture);
        }
        else
        {
            HideFurSelectionPanel();
            unlockPanel.ShowPanel(furniture);
        }
    }

    public void ShowFurSelectionPanel(Furniture furniture)
    {
        // A second press on the same furniture changes nothing, which keeps a preview in place and
        // the panel from opening anew.
        if (FurnitureSelectionPanelScript.currnetfurniture != furniture)
        {
            Select(furniture);
            furniturePanel.Show();
        }
    }

    /// <summary>
    /// Clearing the selection ends a preview and also lets the next press on the same furniture
    /// open the panel, which would otherwise pass for a repeat.
    /// </summary>
    public void HideFurSelectionPanel()
    {
        Select(null);
        furniturePanel.Hide();
    }

    public void ShowCatSelectionPanel(CatStatusBtnScript statusBtn)
    {
        if (CatSelectionPanelScript.currentStatusBtn != statusBtn)
        {
            CatSelectionPanelScript.currentStatusBtn = statusBtn;
            catPanel.Show();
        }
    }

    public void HideCatSelectionPanel()
    {
        // Without this, ShowCatSelectionPanel would ignore the next press on the same seat.
        CatSelectionPanelScript.currentStatusBtn = null;
        catPanel.Hide();
    }

    /// <summary>
    /// The old furniture gets back the look in use before the new one takes its place; in the other
    /// order, the reference to it would be lost and its preview would stay. Null on either side is
    /// fine and means no selection.
    /// </summary>
    private static void Select(Furniture? furniture)
    {
        CheckCurrentFurnitureInfo(FurnitureSelectionPanelScript.currnetfurniture);
        FurnitureSelectionPanelScript.currnetfurniture = furniture;
    }

    private static void InTurn<T>(IEnumerable<T> things, Action<T, float> start) => things.Stagger(StatusBtnAnimDelay, start);

    /// <summary>
    /// Lazy: the buttons come into being as the result is enumerated, so it must be enumerated
    /// exactly once, as AddRange does.
    /// </summary>
    private static IEnumerable<T> Make<T>(int count, Template template, SceneObject parent) where T : StatusButton =>
        Enumerable.Range(0, count).Select(_ => template.Instantiate<T>(parent));

    private void MakeStatusButtons()
    {
        // If the largest house has 12 points, this makes 12 furniture buttons and 24 seat buttons.
        var points = GetMaxFurnitureCount();
        FurChangeStatusBtns.AddRange(
            Make<FurnitureStatusBtnScript>(points, furnitureChangeTemplate, furnitureStatusRootRectTrans));
        CatChangeStatusBtns.AddRange(
            Make<CatStatusBtnScript>(SeatButtonsPerPoint * points, catChangeTemplate, catStatusRootRectTrans));
    }

    private void ShowSeatButtons()
    {
        // Lists the seats of open furniture only, numbered from 0 within each piece. Pieces with 2
        // and 1 seats give (A, 0), (A, 1), (B, 0), which take the first three buttons. Zip ends
        // with the shorter list, so seats beyond the pool would get no button.
        var seats = MewdenRootScript.CurrentHouse.FurnitureObjs.Where(furniture => furniture.info.IsOpen)
            .SelectMany(furniture => Enumerable.Range(0, furniture.CatPointCount), (furniture, index) => (furniture, index));
        InTurn(seats.Zip(CatChangeStatusBtns), (pair, delay) =>
        {
            var (seat, button) = pair;
            button.ShowBtn(seat.furniture, seat.index, delay, () => ShowCatSelectionPanel(button));
        });
    }

    /// <summary>
    /// Closing the furniture panel this way also ends a preview that is still on.
    /// </summary>
    private void CloseSelections()
    {
        HideFurSelectionPanel();
        HideCatSelectionPanel();
        unlockPanel.HidePanel();
    }
}
