/*
 * Keeps the star and hair counters in step with the saved amounts, turns clicks into bus messages
 * and notes production about once a second of play. Wake builds the bounces before it starts the
 * watches, because a watch that sees a new amount restarts one of them. The same show and hide
 * steps that move the bottom bar are given this bar's slides as well. The root learns of the panel
 * at house start, and only updates after that can use the root's item controller.
 */
namespace Mewden.Game.House;

/// <summary>The house's top bar: the star and hair counters, the menu buttons, and the heartbeat that notes the time.</summary>
public sealed class MewdenTopPanel : HouseComponent
{
    public const float saveDelay = 1;

    private const string ShopButton = "Btn_ShopMenu";
    private const int FromTheHouse = (int)ShopPanelScript.ShopEnterPoint.Mewden;
    /// <summary>
    /// Until this step of the MewdenGame tutorial is passed, ShowMenu keeps the menu buttons
    /// hidden.
    /// </summary>
    private const int LastStepWithoutMenu = 16;
    private const float HiddenY = 200;
    private const float SlideSeconds = 0.5f;
    private const float ShowDelay = 0.4f;

    private Tween starAnimTwnr = null!;
    private Tween catHairAnimTwnr = null!;
    private float tmpDelay = saveDelay;

    public required SceneObject rootRectTrans { get; init; }

    public required SceneObject starIconRectTrans { get; init; }

    /// <summary>Where collected drops fly to. The first is the hair icon.</summary>
    public required IReadOnlyList<SceneObject> itemTargetPosi { get; init; }

    public required Text texStarCount { get; init; }

    public required Text texCatHairCount { get; init; }

    public required Button btnCatHairCount { get; init; }

    public required Button btnStarCounter { get; init; }

    /// <summary>Each announces its own name when clicked.</summary>
    public required IReadOnlyList<Button> btns { get; init; }

    /// <summary>False while the game is put aside, so that that time counts as time away.</summary>
    public bool isPauseResumed { get; set; } = true;

    public SceneObject StarIconRectTrans => starIconRectTrans;

    /// <summary>
    /// Relies on the list having at least one entry.
    /// </summary>
    public SceneObject catHairIconRectTrans => itemTargetPosi[0];

    public TweenSequence ShowPanel() =>
        this.Sequence().Insert(ShowDelay, rootRectTrans.TweenAnchoredY(0, SlideSeconds).From(HiddenY).Eased(Ease.OutBack));

    public TweenSequence HidePanel() =>
        this.Sequence().Append(rootRectTrans.TweenAnchoredY(HiddenY, SlideSeconds).From(0).Eased(Ease.InBack));

    public void StarAnim() => starAnimTwnr.Restart();

    public void CatHairAnim() => catHairAnimTwnr.Restart();

    /// <summary>
    /// The type makes no difference: ordinary and double hair both fly to the hair icon.
    /// </summary>
    public SceneObject GetCatItemTargetPosition(CatItemType type) => catHairIconRectTrans;

    protected override void OnWake()
    {
        base.OnWake();
        (starAnimTwnr, catHairAnimTwnr) = (BounceOf(starIconRectTrans), BounceOf(catHairIconRectTrans));
        SequenceController.Instance.CreateSeqByStep(MewdenRootScript.showUIPanel, ShowPanel());
        SequenceController.Instance.CreateSeqByStep(MewdenRootScript.hideUIPanel, HidePanel());
        foreach (var button in btns)
        {
            button.Clicked.Add(() => Announce(button.Owner.Name));
        }

        btnCatHairCount.Clicked.Add(() => Announce(ShopButton));
        btnStarCounter.Clicked.Add(() => Announce(ShopButton));
        Count(ItemType.Star, texStarCount, StarAnim);
        Count(ItemType.CatHair, texCatHairCount, CatHairAnim);
        this.Watch(() => TutorialPanelScript.HasPassed(TutorialType.MewdenGame, LastStepWithoutMenu), ShowMenu);
    }

    protected override void OnHouseStart() => rootCtrl.TopPanel = this;

    protected override void OnUpdate()
    {
        // The countdown stands still while the game is put aside and later goes on from where it
        // stood. Setting it back to the full second drops any overshoot, so a long frame leads to
        // one note, not several.
        if (isPauseResumed && (tmpDelay -= Time.Delta) <= 0)
        {
            tmpDelay = saveDelay;
            rootCtrl.CatItemCtrl.NoteProduction();
        }
    }

    /// <summary>
    /// Only the shop's button carries the entry point; any other name is sent with 0.
    /// </summary>
    private static void Announce(string button) => Bus.Click(button, button == ShopButton ? FromTheHouse : 0);

    /// <summary>
    /// Builds one bounce that is kept and replayed by Restart, instead of a new tween for each
    /// change. The scale is set to 1 afterwards so that the icon rests at full size, not at the 0.8
    /// from which the bounce starts.
    /// </summary>
    private static Tween BounceOf(SceneObject icon)
    {
        var bounce = icon.TweenScale(1, 1).From(0.8f).Eased(Ease.OutElastic).Kept().Paused();
        icon.Scale = Vector2.One;
        return bounce;
    }

    /// <summary>
    /// Comparing with the text that is shown avoids a bounce when the amount is already on display.
    /// </summary>
    private void Count(ItemType item, Text counter, Action bounce) => this.Watch(() => StatsManager.GetItemCount(item), count =>
    {
        if (counter.Value != $"{count}")
        {
            counter.Value = $"{count}";
            bounce();
        }
    });

    /// <summary>
    /// The hair counter is hidden along with the menu, while the star counter is left alone.
    /// </summary>
    private void ShowMenu(bool isShown)
    {
        foreach (var button in btns.Append(btnCatHairCount))
        {
            button.Owner.SetActive(isShown);
        }
    }
}
