/*
 * Shows what a grant gave, as cells made from a template, one grant at a time. ShowGetItemPage
 * shows a grant, or queues it while currentGetItemInfos is set. ClosePanel hides the panel, and
 * OnClosed then destroys the cells and either shows the next queued grant or, when none waits,
 * runs finalAction. A doubling is offered through SetShowAdGetDouble, and every close withdraws
 * it.
 */
namespace Mewden.Game.Finding;

/// <summary>Shows the player what a grant gave, one grant after another, and may offer to double it for a video.</summary>
public sealed class GetItemPanelScript : Component, IMonoInitHandler, ISingleton, IGiftPanel
{
    private const string DoublePlacement = "获得道具时视频双倍获取(每日5次)";
    private const float SecondsBetweenCells = 0.2f;
    private const float CloseWidthAlone = 200;
    private const float CloseWidthBesideDouble = 160;

    private readonly Queue<IReadOnlyList<GetItemInfo>> nextInfosQueue = new();
    private IReadOnlyList<GetItemInfo>? currentGetItemInfos;
    private List<GetItem> items = [];

    public required Template itemTemplate { get; init; }

    public required SceneObject itemsRoot { get; init; }

    public required Button closeButton { get; init; }

    public required Button doubleGetButton { get; init; }

    public required Text remainDoubleChance { get; init; }

    /// <summary>Runs once, when the panel has closed with no grant waiting.</summary>
    public Action? finalAction { get; set; }

    public bool isShowing => currentGetItemInfos is not null;

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        this.BecomeInstance();
        TransformWorldPositionLinker.AddLinkSource(closeButton.Owner, TutorialType.FindingGame);
        closeButton.Clicked.Add(ClosePanel);
        doubleGetButton.Clicked.Add(() => AdvertismentManager.ShowRV(Double, DoublePlacement));
        ResetPanelBtns();
    }

    public void ShowGetItemPage(IReadOnlyList<GetItemInfo> infos)
    {
        if (isShowing)
        {
            nextInfosQueue.Enqueue(infos);
            return;
        }

        currentGetItemInfos = infos;
        Bus.Publish(EventType.GetItem);
        // The local list ties the opening callback to this grant's cells, since items is replaced
        // when another grant is shown.
        var cells = items = [.. infos.Select(PlaceCell)];
        anim.Show(() =>
        {
            // Cells destroyed before the callback runs are left out ahead of numbering, so the
            // delays have no gaps: three cells start at 0, 0.2 and 0.4 seconds.
            foreach (var (index, cell) in cells.Where(cell => cell.Exists()).Index())
            {
                cell.ShowAnim(index * SecondsBetweenCells);
            }
        });
    }

    public void ClosePanel()
    {
        // A second tap while the panel is closing must not start another hide, with another
        // OnClosed to follow.
        if (isShowing && !anim.IsClosing)
        {
            anim.Hide(OnClosed);
        }
    }

    public void SetFinalAction(Action? callback) => finalAction = callback;

    /// <summary>Offers to double the grant that follows, while today's doublings last.</summary>
    public void SetShowAdGetDouble()
    {
        var remaining = StatsManager.GetDoubleItemRemainCount();
        remainDoubleChance.Value = $"({remaining}/{StatsManager.DoublingsPerDay})";
        OfferDouble(remaining > 0 && StatsManager.IsTutorialFinished(TutorialType.FindingGame));
    }

    public void ResetPanelBtns() => OfferDouble(false);

    private void OfferDouble(bool isOffered)
    {
        doubleGetButton.Owner.SetActive(isOffered);
        var width = isOffered ? CloseWidthBesideDouble : CloseWidthAlone;
        closeButton.Owner.SizeDelta = closeButton.Owner.SizeDelta with { X = width };
    }

    private GetItem PlaceCell(GetItemInfo line)
    {
        var cell = itemTemplate.Instantiate(itemsRoot).Get<GetItem>();
        cell.SetItem(GameSetting.Main.itemInfoTable.GetItemSprite(line.type), line.itemCount);
        return cell;
    }

    private void Double()
    {
        ResetPanelBtns();
        items.ForEach(cell => cell.TimesCount(2));
        // Pays the same lines a second time without a page, as this panel already shows the
        // doubled numbers: a line of 3 reads 6, and 3 more are added.
        StatsManager.AddItem(DoublePlacement, isShowGetItemPage: false, currentGetItemInfos ?? []);
        StatsManager.SetDoubleItemRemainCount(StatsManager.GetDoubleItemRemainCount() - 1);
    }

    private void OnClosed()
    {
        items.ForEach(cell => cell.Owner.Destroy());
        ResetPanelBtns();
        // Must be cleared before the next grant is shown; otherwise isShowing would still hold and
        // ShowGetItemPage would put that grant back in the queue.
        currentGetItemInfos = null;
        if (nextInfosQueue.TryDequeue(out var waiting))
        {
            ShowGetItemPage(waiting);
            return;
        }

        // Cleared before it is invoked, so that an action which sets a new final action does not
        // have it erased.
        var final = finalAction;
        finalAction = null;
        final?.Invoke();
    }
}
