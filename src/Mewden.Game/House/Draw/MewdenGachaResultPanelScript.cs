namespace Mewden.Game.House;

/// <summary>The grid of a draw's cards: it waits for the capsules, opens them in turn and lets the player collect.</summary>
public sealed class MewdenGachaResultPanelScript : Component, IMonoInitHandler, IGiftPanel
{
    public const int cellRedius = 110;
    public const int columnCount = 3;
    public const int padding = 50;

    private const float Dimness = 0.5f;
    private const float FadeSeconds = 1;
    private const float TitleDelay = 0.5f;
    private const float SecondsBetweenCards = 0.2f;
    private const float LoneCardScale = 2;
    private const float GrowSeconds = 0.35f;

    private GachaGameRoot rootCtrl = null!;
    private TweenSequence? showResultSeq;
    private Tween? titleFade;
    private IDisposable? showBtnCor;

    public static Vector2 cellStartPosi => new(-160, 240);

    public required Template cellTemplate { get; init; }

    public required SceneObject cellRoot { get; init; }

    public required Button btnGetItem { get; init; }

    public required Image bgImg { get; init; }

    public required CanvasGroup canvasTitle { get; init; }

    public List<GachaResultCell> resultCells { get; } = [];

    /// <summary>There are cards, and all of them lie open.</summary>
    public bool CanCollect => resultCells.Count > 0 && resultCells.TrueForAll(card => card.isShown);

    public void Init()
    {
        this.On(EventType.MWGachaStart, message =>
        {
            rootCtrl = (GachaGameRoot)message.sender!;
            rootCtrl.GachaResultUI = this;
        });
        btnGetItem.Clicked.Add(GetItem);
        this.Watch(() => CanCollect, OnReadinessChanged);
        if (!StatsManager.AreOpeningTutorialsFinished)
        {
            this.OnClick("Get_Gacha_Item", GetItem);
        }
    }

    public void SetPanel(IReadOnlyList<GachaInfo> results)
    {
        // A lone card would cover the machine's face, so the grid comes down to show it in the middle.
        cellRoot.AnchoredPosition = new(0, results.Count == 1 ? -cellStartPosi.Y * cellRoot.Scale.Y : 0);
        foreach (var (index, result) in results.Index())
        {
            // The last card of a single or a ten-draw is alone in its row, and moves to the middle.
            var column = (index % columnCount) + (index == results.Count - 1 ? 1 : 0);
            var offset = new Vector2(column, -(index / columnCount)) * (cellRedius + padding);
            var card = cellTemplate.Instantiate<GachaResultCell>(cellRoot);
            card.SetCell(result, cellStartPosi + offset, rootCtrl);
            resultCells.Add(card);
        }
    }

    /// <param name="isWaitBtn">Whether the capsules have still to arrive.</param>
    public void ShowPanel(bool isWaitBtn)
    {
        Owner.SetActive(true);
        showResultSeq?.Kill();
        titleFade?.Kill();
        (bgImg.Alpha, canvasTitle.Alpha) = (0, 0);
        showResultSeq = this.Sequence().Insert(0, bgImg.TweenAlpha(Dimness, FadeSeconds));
        btnGetItem.Owner.SetActive(!isWaitBtn);
        showBtnCor = isWaitBtn ? this.When(() => resultCells.TrueForAll(card => card.HasCapsule), OpenCards) : null;
        if (!isWaitBtn)
        {
            ShowTitle();
        }
    }

    public void FastShowResult()
    {
        SoundManager.StopEffectSound(AudioType.GachaingSound);
        rootCtrl.ResetGachaMachine();
        ShowPanel(isWaitBtn: false);
        resultCells.ForEach(card => card.FastShow());
    }

    public void GetItem()
    {
        if (CanCollect)
        {
            rootCtrl.ResetGachaMachine();
            ResetPanel();
            MewdenGetNewCatPanelScript.InstanceOrNull?.ShowPanel();
        }
    }

    public void ResetPanel()
    {
        showBtnCor?.Dispose();
        cellRoot.DestroyChildren();
        resultCells.Clear();
        btnGetItem.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    private void OnReadinessChanged(bool canCollect)
    {
        btnGetItem.Interactable = canCollect;
        if (canCollect && resultCells is [var lone])
        {
            lone.Owner.TweenScale(LoneCardScale, GrowSeconds).Eased(Ease.OutBack);
        }
    }

    private void OpenCards()
    {
        foreach (var (index, card) in resultCells.Index())
        {
            card.OpenGachaCellAnim(index * SecondsBetweenCards);
        }

        btnGetItem.Owner.SetActive(true);
        ShowTitle();
    }

    // Nothing is won before the capsules have landed.
    private void ShowTitle() => titleFade = canvasTitle.TweenAlpha(1, FadeSeconds).Delayed(TitleDelay);
}
