/*
 * Slides the house's row of buttons in and out and ties the buttons to their actions. At wake the
 * panel hands its show and hide sequences to the SequenceController under the root's step names,
 * prepares the editing modes and hooks up the clicks. At house start it registers with the root,
 * through which the rest of the house can reach it, and sets up its buttons. On destruction it
 * puts back the camera's item layer and removes the modes' sequences.
 */
namespace Mewden.Game.House;

/// <summary>The house's bottom bar, which leads out of the house and conducts its two editing modes.</summary>
public sealed partial class MewdenBottomPanel : HouseComponent
{
    private const float HiddenY = -240;
    private const float SlideSeconds = 0.5f;
    private const float ShowDelay = 0.4f;

    public required Button btnBackHome { get; init; }

    /// <summary>Leaves an editing mode.</summary>
    public required Button btnBack { get; init; }

    public required Button btnBrush { get; init; }

    public required Button btnCatChange { get; init; }

    public required Button btnGacha { get; init; }

    public required Button btnBackpack { get; init; }

    /// <summary>The dimmed room behind the editing modes.</summary>
    public required Button btnOperationMask { get; init; }

    /// <summary>The row of buttons.</summary>
    public required SceneObject selectionBtnRoot { get; init; }

    /// <summary>
    /// Closes the selections at second 0 and starts the slide at 0.4, so the row is in place after
    /// 0.9 seconds.
    /// </summary>
    public TweenSequence ShowPanel() => this.Sequence()
        .Insert(0, CloseSelections)
        .Insert(ShowDelay, selectionBtnRoot.TweenAnchoredY(0, SlideSeconds).From(HiddenY).Eased(Ease.OutBack));

    /// <summary>
    /// The slide starts from the resting height of 0 wherever the row happens to be, so it suits a
    /// row that is shown.
    /// </summary>
    public TweenSequence HidePanel() =>
        this.Sequence().Append(selectionBtnRoot.TweenAnchoredY(HiddenY, SlideSeconds).From(0).Eased(Ease.InBack));

    protected override void OnWake()
    {
        base.OnWake();
        SequenceController.Instance.CreateSeqByStep(MewdenRootScript.showUIPanel, ShowPanel());
        SequenceController.Instance.CreateSeqByStep(MewdenRootScript.hideUIPanel, HidePanel());
        PrepareModes();
        btnBackHome.Clicked.Add(GoToLevels);
        btnBrush.Clicked.Add(ShowFurSelectionUI);
        btnCatChange.Clicked.Add(ShowCatSelectionUI);
        btnBack.Clicked.Add(HideSelectionUI);
        btnGacha.Clicked.Add(() => SceneManagementSystem.EnterScene("MewdenGacha"));
        btnBackpack.Clicked.Add(() => Bus.Click(btnBackpack.Owner.Name));
        btnOperationMask.Clicked.Add(CloseSelections);
        btnTip.Clicked.Add(HideTip);
        StartRoutine(TipWhileStarless());
    }

    protected override void OnHouseStart()
    {
        rootCtrl.BottomPanel = this;
        MakeStatusButtons();
        RevealButtonsAsTaught();
    }

    protected override void OnDestroy()
    {
        // The camera outlives the house, which a quick second tap can leave in the middle of a mode.
        CamController.InstanceOrNull?.SetCullingMask(ItemLayer, true);
        // The SequenceController holds these groups, not the panel, so they must be taken out here
        // or it would keep sequences of a destroyed panel.
        foreach (var group in modeGroups)
        {
            SequenceController.Instance.RemoveSeq(group, immediately: true);
        }
    }

    private static void GoToLevels() =>
        SceneManagementSystem.EnterScene(MenuScenes.IsHomePageOpen ? MenuScenes.FindingHome : MenuScenes.Normal);
}
