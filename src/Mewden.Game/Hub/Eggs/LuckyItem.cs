namespace Mewden.Game.Hub;

/// <summary>A golden egg: two taps crack it, and the third takes a hammer and breaks it.</summary>
public sealed partial class LuckyItem : Component
{
    private const int TapsToBreak = 3;

    private static readonly GetItemInfo[] bigBox = [new(ItemType.Key, 1), new(ItemType.Timer, 1), new(ItemType.FindHint, 1)];

    private LuckyHammerPanelScript rootCtrl = null!;
    private bool isShowPreview;

    public required Button btnClick { get; init; }

    /// <summary>The glass shell, through which one egg shows its prize before the shuffle.</summary>
    public required SceneObject previewEgg { get; init; }

    public required SceneObject crackEgg1 { get; init; }

    public required SceneObject crackEgg2 { get; init; }

    public required SceneObject destoryedEgg { get; init; }

    /// <summary>The parent of the prize once the egg is broken.</summary>
    public required SceneObject showItemRoot { get; init; }

    /// <summary>The parent of the prize behind the shell.</summary>
    public required SceneObject originItemRoot { get; init; }

    public required Image itemImg { get; init; }

    /// <summary>The golden shell.</summary>
    public required Image eggMask { get; init; }

    public required Text itemCount { get; init; }

    /// <summary>Flies at every tap.</summary>
    public required ParticleEffect chips { get; init; }

    /// <summary>The taps so far.</summary>
    public int currentStatus { get; private set; }

    public void SetCtrlr(LuckyHammerPanelScript owner, bool preview)
    {
        (rootCtrl, isShowPreview) = (owner, preview);
        ResetEgg();
    }

    public void ResetEgg()
    {
        (currentStatus, btnClick.Interactable) = (0, false);
        ShowPrize(LuckyHammerPanelScript.TopPrize);
        itemImg.Owner.SetParent(originItemRoot);
        originItemRoot.SetActive(isShowPreview);
        previewEgg.SetActive(isShowPreview);
        eggMask.Owner.SetActive(true);
        eggMask.Alpha = isShowPreview ? 0 : 1;
        crackEgg1.SetActive(false);
        crackEgg2.SetActive(false);
        destoryedEgg.SetActive(false);
    }

    public void OpenItem()
    {
        if (currentStatus >= TapsToBreak)
        {
            return;
        }

        if (rootCtrl.canUseHammerCount <= 0)
        {
            rootCtrl.OfferHammer();
            return;
        }

        Action answer = ++currentStatus switch { 1 => StatusOneAnim, 2 => StatusTwoAnim, _ => StatusThreeAnim };
        chips.Play();
        answer();
    }

    public void StatusOneAnim()
    {
        crackEgg1.SetActive(true);
        Egghake();
    }

    public void StatusTwoAnim()
    {
        crackEgg1.SetActive(false);
        crackEgg2.SetActive(true);
        Egghake();
    }

    // The hammer and the prize are one step, taken as the egg breaks, so that leaving during its shake loses neither.
    public void StatusThreeAnim()
    {
        var (prize, shown) = (default(GetItemInfo), new List<GetItemInfo>());
        SaveHandler.InOneStep(() =>
        {
            rootCtrl.UseHammer();
            prize = rootCtrl.GetNextItem().Line;
            shown = StatsManager.AddItem(
                LuckyHammerPanelScript.Position, isShowGetItemPage: false, prize.type == ItemType.BigBox ? bigBox : [prize]);
        });
        Egghake(then: () => Reveal(prize, shown));
    }

    protected override void OnWake() => btnClick.Clicked.Add(OpenItem);

    protected override void OnEnable() => ResetEgg();

    private void Reveal(GetItemInfo prize, List<GetItemInfo> shown)
    {
        eggMask.Owner.SetActive(false);
        crackEgg2.SetActive(false);
        itemImg.Owner.SetParent(showItemRoot);
        destoryedEgg.SetActive(true);
        ShowPrize(prize);
        if (prize.type == ItemType.Hammer)
        {
            rootCtrl.HammerWon();
        }

        GetItemPanelScript.Instance.ShowGetItemPage(shown);
        rootCtrl.IsAllOver();
    }

    private void ShowPrize(GetItemInfo prize) => (itemImg.Sprite, itemCount.Value) = (prize.type.Icon, $"x{prize.itemCount}");
}
