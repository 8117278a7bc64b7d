namespace Mewden.Game.Hub;

/// <summary>The pop-up that pages through the promotions still on offer, once, on the first start of a game day.</summary>
public sealed class CommodityPromotionPanelScript : Component, IMonoInitHandler, ISingleton, IInputGate
{
    private const float FadeSeconds = 0.75f;

    private static readonly PerApp<bool> showed = new();

    private List<PromotionPage> promotionObjs = [];
    private List<Toggle> toggles = [];
    private Tween? fade;

    /// <summary>Whether this run has had its turn, even if there was nothing to show.</summary>
    public static bool isShowed { get => showed.Value; set => showed.Value = value; }

    /// <summary>The row of the pages.</summary>
    public required RowLayout content { get; init; }

    public required Button btnClose { get; init; }

    public required Button btnArrowL { get; init; }

    public required Button btnArrowR { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public required CustomScroller scroller { get; init; }

    public required ToggleGroup toggleGroup { get; init; }

    /// <summary>The dot of one page.</summary>
    public required Template pfToggle { get; init; }

    public bool IsShut { get; private set; }

    public void Init()
    {
        this.BecomeInstance();
        btnClose.Clicked.Add(HidePanel);
        btnArrowL.Clicked.Add(() => scroller.GoTarget((-1, 0)));
        btnArrowR.Clicked.Add(() => scroller.GoTarget((1, 0)));
    }

    /// <summary>While the guide is talking, it saves its turn for the next visit to the house.</summary>
    public void ShowPanel()
    {
        if (!StatsManager.IsDateTimeUpdated || isShowed || TutorialPanelScript.Running is not null)
        {
            return;
        }

        isShowed = true;
        if (LoadPromotions() < 1)
        {
            return;
        }

        Owner.SetActive(true);
        btnArrowL.Owner.SetActive(promotionObjs.Count > 1);
        btnArrowR.Owner.SetActive(promotionObjs.Count > 1);
        StartOnFirstPage();
        fade = canvasGroup.TweenAlpha(1, FadeSeconds).From(0).Eased(Ease.OutCubic);
    }

    /// <summary>Builds a page and a dot for each promotion that is not yet obtained, and says how many there are.</summary>
    public int LoadPromotions()
    {
        promotionObjs = [.. MenuInfoSetting.Instance.shopInfo.PromotionsTable.PromotionInfos
            .Where(row => !row.IsObtained).Select(row => row.pfPromotionPage.Instantiate<PromotionPage>(content.Owner))];
        toggles = [.. promotionObjs.Select(_ => pfToggle.Instantiate<Toggle>(toggleGroup.Owner))];
        toggles.ForEach(dot => dot.Group = toggleGroup);
        return promotionObjs.Count;
    }

    public void HidePanel()
    {
        IsShut = true;
        fade?.Kill();
        fade = canvasGroup.TweenAlpha(0, FadeSeconds).Eased(Ease.OutCubic).Then(() => Owner.SetActive(false));
    }

    private void StartOnFirstPage()
    {
        var points = new SceneObject?[1, promotionObjs.Count];
        foreach (var (column, page) in promotionObjs.Index())
        {
            points[0, column] = page.Owner;
        }

        content.Settle();
        scroller.SetScrollerList(promotionObjs[0].Owner, points);
        scroller.onStanding = LightDot;
        LightDot();
    }

    private void LightDot() => toggles[scroller.currentPointX].IsOn = true;
}
