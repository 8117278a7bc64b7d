namespace Mewden.Game.Hub;

/// <summary>The shop: a page that drops over any scene, with the promotions, the goods and the two games of luck.</summary>
public sealed partial class ShopPanelScript : Component, IMonoInitHandler
{
    /// <summary>How many goods a game day gives for a single video.</summary>
    public const int freeSeeAdCount = StatsManager.FreeGetItemsPerDay;

    /// <summary>Seconds between interstitials for a player who has saved up videos for something.</summary>
    public const float PatronAdInterval = 180;

    private const float SlideSeconds = 0.5f;
    private const float TopHiddenY = 266;
    private const float PageHiddenY = 1280;

    private Tween? panelSeq;
    private Routine? counting;

    public enum ShopEnterPoint
    {
        FindingGame,
        Mewden,
    }

    public required CanvasGroup canvas { get; init; }

    public required SceneObject bgRectTrans { get; init; }

    public required SceneObject topRectTrans { get; init; }

    /// <summary>Blocks input while the page moves.</summary>
    public required SceneObject mask { get; init; }

    public required Text texStarCount { get; init; }

    public required Text texCatHairCount { get; init; }

    public required Text texTimeCounter { get; init; }

    /// <summary>Its placeholders take hours, minutes and seconds.</summary>
    public required ComponentWithLanguageHolder timeTexHolder { get; init; }

    public required Button btnClose { get; init; }

    public required Button btnHammer { get; init; }

    public required Button btnTurntable { get; init; }

    private static ShoppingSetting Setting => MenuInfoSetting.Instance.shopInfo;

    public void Init()
    {
        this.OnClick("Btn_ShopMenu", click => ShowPanel((ShopEnterPoint)click.passingInt));
        btnClose.Clicked.Add(HidePanel);
        btnHammer.Clicked.Add(() => Bus.Click(HammerTopBar.LuckyEggSender));
        btnTurntable.Clicked.Add(() => Bus.Click(LuckyTurntablePanelScript.Opener));
        SetPanel();
        UpdateContentHeight();

        // The closed shop restocks too, or its red dot would never tell of new goods.
        this.On(EventType.SceneInstantiated, _ => UpdateEventCell());
    }

    public void ShowPanel(ShopEnterPoint enterPoint)
    {
        ExchangeSellItemPanel(enterPoint);
        Owner.SetActive(true);
        contentRoot.TryGetInAncestors<ScrollView>()?.NormalizedPosition = 1;
        canvas.Alpha = 0;
        (topRectTrans.AnchoredPosition, bgRectTrans.AnchoredPosition) = (new(0, TopHiddenY), new(0, PageHiddenY));
        Slide(alpha: 1, topY: 0, pageY: 0, Ease.OutQuart).Then(() => mask.SetActive(false));
        counting = StartRoutine(UpdateItemCount());
    }

    public void HidePanel() => Slide(alpha: 0, TopHiddenY, PageHiddenY, Ease.InQuart).Then(() =>
    {
        Owner.SetActive(false);
        InterAdPanelScript.Instance.ShowInterVideo("关闭商店插页");
    });

    private Tween Slide(float alpha, float topY, float pageY, Ease ease)
    {
        counting?.Dispose();
        panelSeq?.Kill();
        mask.SetActive(true);
        return panelSeq = this.Sequence()
            .Append(canvas.TweenAlpha(alpha, SlideSeconds).Eased(ease))
            .Join(topRectTrans.TweenAnchoredY(topY, SlideSeconds).Eased(ease))
            .Join(bgRectTrans.TweenAnchoredY(pageY, SlideSeconds).Eased(ease));
    }

    private IEnumerator<Wait> UpdateItemCount()
    {
        while (true)
        {
            var left = Setting.NextRefreshAfter(Time.Now) - Time.Now;
            texTimeCounter.Value = timeTexHolder.languageHolder.Format(left.Hours, left.Minutes, left.Seconds);
            texStarCount.Value = $"{StatsManager.GetItemCount(ItemType.Star)}";
            texCatHairCount.Value = $"{StatsManager.GetItemCount(ItemType.CatHair)}";
            UpdateEventCell();
            yield return Wait.Seconds(1);
        }
    }
}
