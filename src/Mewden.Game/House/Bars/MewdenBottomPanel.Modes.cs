/*
 * Switches the house between its usual view and the two editing modes by playing four named
 * sequence groups. PrepareModes must run first, since it makes the pop-up and registers the
 * groups. EnterMode then resets the buttons, plays the show group of the chosen mode and sends the
 * bars away; HideSelectionUI plays both hide groups and brings the bars back. IsEditing guards
 * both directions, so entering twice or leaving twice does nothing.
 */
namespace Mewden.Game.House;

// Entering and leaving the furnishing and the cat-placing mode.
public sealed partial class MewdenBottomPanel
{
    public const string showFurChgBtns = "shwFurChgBtns";
    public const string hideFurChgBtns = "hidFurChgBtns";
    public const string showCatChgBtns = "shwCatChgBtns";
    public const string hideCatChgBtns = "hidCatChgBtns";

    private const int ItemLayer = 8;
    private const float Dimness = 0.5f;
    private const float DimSeconds = 0.5f;
    private const float BackButtonSeconds = 0.3f;

    private static readonly string[] modeGroups = [hideFurChgBtns, showFurChgBtns, hideCatChgBtns, showCatChgBtns];

    /// <summary>Whether the house is in one of the two editing modes.</summary>
    public bool IsEditing { get; private set; }

    /// <summary>Whether the bars, the status buttons, the pop-up and the selection panels have all come to rest.</summary>
    public bool IsSettled => !SequenceController.Instance.IsPlaying(MewdenRootScript.showUIPanel)
        && !SequenceController.Instance.IsPlaying(MewdenRootScript.hideUIPanel)
        && !furniturePanel.IsMoving && !catPanel.IsMoving && !unlockPanel.IsMoving
        && !FurChangeStatusBtns.Exists(button => button.IsMoving) && !CatChangeStatusBtns.Exists(button => button.IsMoving);

    private Image operationMask => btnOperationMask.Owner.Get<Image>();

    public TweenSequence ShowFurChangeStatusBtn() => Dim(RefreshFurnitureStatusBtns);

    public TweenSequence HideFurChangeStatusBtn() => Brighten(FurChangeStatusBtns);

    public TweenSequence ShowCatChangeBtn() => Dim(ShowSeatButtons);

    public TweenSequence HideCatChangeBtn() => Brighten(CatChangeStatusBtns);

    public void ShowFurSelectionUI() => EnterMode(showFurChgBtns);

    public void ShowCatSelectionUI() => EnterMode(showCatChgBtns);

    public void HideSelectionUI()
    {
        if (!IsEditing)
        {
            return;
        }

        SetEditing(false);
        // Both modes are closed without asking which one was on. Brighten picks only active
        // buttons, so a mode with none showing has nothing to hide.
        SequenceController.Instance.Overtake(hideFurChgBtns, showFurChgBtns);
        SequenceController.Instance.Overtake(hideCatChgBtns, showCatChgBtns);
        SequenceController.Instance.Overtake(MewdenRootScript.showUIPanel, MewdenRootScript.hideUIPanel);
        rootCtrl.CanUnlockNextHouse();
        // The review panel needs at least two cats in the house; with none or one it is left out.
        if (rootCtrl.CatCtrl.Cats.Count > 1)
        {
            ReviewPanelScript.Instance.ShowPanel();
        }
    }

    private void PrepareModes()
    {
        unlockPanel = unlockSmallPanelTemplate.Instantiate<UnlockSmallPanel>(unlockPanelRoot);
        unlockPanel.SetPanel(this);
        unlockPanel.ResetPanel();
        // The sequences are built once, here, and played by name later. Whatever depends on the
        // current house or on the buttons showing is therefore wrapped in callbacks, which look it
        // up at the moment of playing.
        SequenceController.Instance.CreateSeq(hideFurChgBtns, once: false, HideFurChangeStatusBtn());
        SequenceController.Instance.CreateSeq(showFurChgBtns, once: false, ShowFurChangeStatusBtn());
        SequenceController.Instance.CreateSeq(hideCatChgBtns, once: false, HideCatChangeBtn());
        SequenceController.Instance.CreateSeq(showCatChgBtns, once: false, ShowCatChangeBtn());
    }

    private void EnterMode(string group)
    {
        // A locked house cannot be edited, and a mode cannot be entered from within the other one:
        // the player has to leave first.
        if (IsEditing || !MewdenRootScript.CurrentHouse.houseInfo.Unlocked)
        {
            return;
        }

        SetEditing(true);

        // The last mode's buttons may still be leaving.
        FurChangeStatusBtns.ForEach(button => button.ResetBtn());
        CatChangeStatusBtns.ForEach(button => button.ResetBtn());
        // One hide group is rewound here and the other is handed to Overtake, so both are dealt
        // with whichever mode is being entered.
        SequenceController.Instance.RewindSeq(hideFurChgBtns);
        SequenceController.Instance.Overtake(group, hideCatChgBtns);
        SequenceController.Instance.Overtake(MewdenRootScript.hideUIPanel, MewdenRootScript.showUIPanel);
    }

    /// <summary>
    /// Sets the flag and the camera together: the item layer is out of the culling mask while
    /// editing and back in it afterwards.
    /// </summary>
    private void SetEditing(bool isEditing)
    {
        IsEditing = isEditing;
        CamController.Instance.SetCullingMask(ItemLayer, !isEditing);
    }

    /// <summary>
    /// Everything starts at time 0. The mask is switched on as its alpha begins to climb from 0 to
    /// 0.5, and the back button pops up in 0.3 of those 0.5 seconds.
    /// </summary>
    private TweenSequence Dim(Action showButtons) => this.Sequence()
        .Insert(0, () => btnOperationMask.Owner.SetActive(true))
        .Insert(0, showButtons)
        .Insert(0, btnBack.Owner.TweenScale(1, BackButtonSeconds).From(0).Eased(Ease.OutBack))
        .Insert(0, operationMask.TweenAlpha(Dimness, DimSeconds).From(0).Eased(Ease.OutQuart));

    /// <summary>
    /// The active buttons are filtered inside the callback, so the choice is made when the sequence
    /// plays and not when PrepareModes builds it.
    /// </summary>
    private TweenSequence Brighten(IEnumerable<StatusButton> buttons) => this.Sequence()
        .Insert(0, () => InTurn(buttons.Where(button => button.Owner.IsActive), (button, delay) => button.HideBtn(delay)))
        .Insert(0, btnBack.Owner.TweenScale(0, BackButtonSeconds).From(1).Eased(Ease.InBack))
        .Insert(0, operationMask.TweenAlpha(0, DimSeconds).From(Dimness).Eased(Ease.InQuart))
        .Insert(BackButtonSeconds, () => btnOperationMask.Owner.SetActive(false));
}
