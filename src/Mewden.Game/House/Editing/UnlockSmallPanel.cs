/*
 * Shows the name and price of one locked piece of furniture beside its point, and opens that point
 * when the button is pressed. The field offered carries the state: ShowPanel sets it, HidePanel
 * and ResetPanel clear it, and Unlock and the watch on the button read it. SetPanel has to run
 * before a purchase can succeed, because Unlock hands the result to the bottom panel. Opening and
 * closing share one animation sequence.
 */
namespace Mewden.Game.House;

/// <summary>The bubble beside a locked point, which names its furniture and sells it.</summary>
public sealed class UnlockSmallPanel : Component
{
    private const float PopSeconds = 0.5f;
    private const float SecondPopDelay = 0.2f;

    private MewdenBottomPanel bottomPanelCtrl = null!;
    private SceneObject targetAngle = null!;
    private TweenSequence? animSeq;
    private Furniture? offered;

    public required Text texItemName { get; init; }

    public required Text texPrice { get; init; }

    public required Button btnUnlock { get; init; }

    public required SceneObject panelRectTrans { get; init; }

    public required SceneObject smallAngleUp { get; init; }

    public required SceneObject smallAngleDown { get; init; }

    public Button BtnUnlcok => btnUnlock;

    /// <summary>
    /// Turns false as soon as closing begins, while the bubble is still shrinking; IsMoving covers
    /// that time.
    /// </summary>
    public bool showing => offered is not null;

    public bool IsMoving => animSeq is { IsPlaying: true };

    public void SetPanel(MewdenBottomPanel bottomPanel) => bottomPanelCtrl = bottomPanel;

    public void ResetPanel()
    {
        offered = null;
        Owner.SetActive(false);
    }

    public void ShowPanel(Furniture fur)
    {
        if (offered == fur)
        {
            return;
        }

        offered = fur;
        Owner.SetActive(true);
        texItemName.Value = fur.info.FurnitureName;
        texPrice.Value = fur.info.isDefaultUnlock ? "" : $"{fur.info.unlockCatHairCount}";
        // Picks targetAngle, so it must run before the scales are set and the pop begins.
        StandBeside(fur.point);
        targetAngle.Scale = panelRectTrans.Scale = Vector2.Zero;
        Pop(targetAngle, panelRectTrans, 1, Ease.OutBack);
    }

    public void HidePanel()
    {
        if (showing)
        {
            // Cleared before the animation, so that a press while the bubble shrinks buys nothing
            // and ShowPanel can offer the same furniture again.
            offered = null;
            Pop(panelRectTrans, targetAngle, 0, Ease.InBack).Then(ResetPanel);
        }
    }

    protected override void OnWake()
    {
        btnUnlock.Clicked.Add(Unlock);

        // Short of hair, the button still opens the top-up, but looks as an unaffordable price does.
        this.Watch(
            () => offered is null || CatHairPurse.CanPay(offered.info.unlockCatHairCount),
            canPay => btnUnlock.LooksDisabled = !canPay);
    }

    private void StandBeside(HouseFurniturePoint point)
    {
        var offset = point.UnlockPanelOffset();
        Owner.Position = point.Owner.Position;
        Owner.AnchoredPosition += new Vector2(0, offset.Y);
        var room = (Screen.Width - panelRectTrans.Size.X) / 2;
        var x = Owner.AnchoredPosition.X;
        // Only the panel shifts sideways, and just as far as keeps it on the screen. With a screen
        // 720 wide and a panel 300 wide, room is 210; at x 180 with an offset of 70, 250 is
        // clamped to 210 and the panel sits 30 to the right. The panel must not be wider than the
        // screen, since Math.Clamp throws when its bounds are reversed.
        panelRectTrans.AnchoredPosition = new(Math.Clamp(x + offset.X, -room, room) - x, 0);
        targetAngle = offset.Y >= 0 ? smallAngleDown : smallAngleUp;
        smallAngleDown.SetActive(targetAngle == smallAngleDown);
        smallAngleUp.SetActive(targetAngle == smallAngleUp);
    }

    private TweenSequence Pop(SceneObject first, SceneObject second, float scale, Ease ease)
    {
        // The second part starts 0.2 seconds after the first, so a whole pop lasts 0.7 seconds.
        animSeq?.Kill();
        return animSeq = this.Sequence()
            .Insert(0, first.TweenScale(scale, PopSeconds).Eased(ease))
            .Insert(SecondPopDelay, second.TweenScale(scale, PopSeconds).Eased(ease));
    }

    private void Unlock()
    {
        if (offered is not { } fur)
        {
            return;
        }

        if (!CatHairPurse.TryBuy(fur.info.unlockCatHairCount, fur.info.UnlockPoint))
        {
            MewdenItemCheckPanelScript.Instance.ShowPanel(fur.info);
            return;
        }

        fur.SetFurniture(fur.info.UsingFurniture());
        bottomPanelCtrl.Celebrate(fur);
        bottomPanelCtrl.RefreshFurnitureStatusBtns();
        HidePanel();
    }
}
