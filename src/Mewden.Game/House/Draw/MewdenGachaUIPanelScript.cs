/*
 * Turns a press of a draw button into a paid, saved and running draw. Gacha checks CanDraw, then
 * pays, picks the results and starts the machine within one step of the save; if the payment is
 * refused it opens the shop instead. The results pass through resultCatInfo, which Award fills and
 * StartMachine counts, so Award has to come first. The scene's root arrives with the MWGachaStart
 * message, and until then CanDraw is false.
 */
namespace Mewden.Game.House;

/// <summary>The draw scene's buttons and counters: it takes the payment, picks the results and starts the machine.</summary>
public sealed class MewdenGachaUIPanelScript : Component
{
    public const int gachaOnce = 1;
    public const int gachaTenTimes = 10;

    private const int FreeTakesPerDay = 5;
    private const int ShopFromTheHouse = (int)ShopPanelScript.ShopEnterPoint.Mewden;

    private GachaGameRoot? rootCtrl;

    public required Button btnBack { get; init; }

    public required Button btnStarCounter { get; init; }

    public required Button btnGachaOnce { get; init; }

    public required Button btnGachaOneceAD { get; init; }

    public required Button btnGachaTenTimes { get; init; }

    public required Button btnSkipGachaAnim { get; init; }

    public required Text texStarCount { get; init; }

    public required Text texFreeAdCounter { get; init; }

    public Button BtnSkipGachaAnim => btnSkipGachaAnim;

    public List<GachaInfo> resultCatInfo { get; } = [];

    /// <summary>The machine is at rest, and the last draw's cards have been collected.</summary>
    public bool CanDraw => rootCtrl is { isGachaing: false, GachaResultUI.resultCells.Count: 0 };

    private static ulong Stars => StatsManager.GetItemCount(ItemType.Star);

    private static int FreeTakesLeft => FreeTakesPerDay - StatsManager.GetEverydayFreeGetItemCount();

    /// <summary>
    /// True from the start of the machine until the result panel comes up, which is the only time
    /// the skip button may show.
    /// </summary>
    private bool IsHandleTurning => rootCtrl is { isGachaing: true, GachaResultUI.Owner.IsActive: false };

    public static List<GachaInfo> GenerateGachaPool() => GachaPool.Of(CatInfoSetting.Instance);

    public void Gacha(int count, bool isAD)
    {
        if (count < 1 || !CanDraw)
        {
            return;
        }

        // The price, the cats and debris that it brings and the count of draws are one step of the save.
        SaveHandler.InOneStep(() =>
        {
            if (!TryPay(count, isAD))
            {
                OpenShop();
                return;
            }

            GameAnalysisManager.SendEvent("gt_gacha", new() { ["is_ad"] = isAD, ["count"] = count });
            SpownResult(count);
            StartMachine();
        });
    }

    public void TutorialGachaOnece()
    {
        if (CanDraw)
        {
            // Passes over the odds and takes the first SuperRare cat of the list, whole. First
            // throws if there is none, and does so before a star is spent.
            var cat = CatInfoSetting.Instance.catInfos.First(cat => cat.rareType == CatRareType.SuperRare);
            SaveHandler.InOneStep(() =>
            {
                StatsManager.UseItem(ItemType.Star);
                Award([new(new(0, 1), cat, isFragment: false)]);
                StartMachine();
            });
        }
    }

    /// <summary>
    /// Neither charges nor checks CanDraw, so the caller must have done both. One pool serves all
    /// the picks and each pick is independent, so a ten-draw can bring the same result twice.
    /// </summary>
    public void SpownResult(int count)
    {
        var pool = GenerateGachaPool();
        Award(Enumerable.Range(0, count).Select(_ => GachaPool.Pick(pool, Dice.Value)));
    }

    public void RefreshStarCount()
    {
        texStarCount.Value = $"{Stars}";
        texFreeAdCounter.Value = $"({FreeTakesLeft}/{FreeTakesPerDay})";
    }

    protected override void OnWake()
    {
        btnBack.Clicked.Add(GoHome);
        btnStarCounter.Clicked.Add(OpenShop);
        btnGachaOnce.Clicked.Add(() => Gacha(gachaOnce, isAD: false));
        // The draw starts from the ad's callback, and Gacha checks CanDraw again at that point.
        btnGachaOneceAD.Clicked.Add(() => AdvertismentManager.ShowRV(() => Gacha(gachaOnce, isAD: true), "看广告抽奖"));
        btnGachaTenTimes.Clicked.Add(() => Gacha(gachaTenTimes, isAD: false));
        btnSkipGachaAnim.Clicked.Add(() => rootCtrl!.GachaResultUI.FastShowResult());
        this.On(EventType.MWGachaStart, message =>
        {
            rootCtrl = (GachaGameRoot)message.sender!;
            rootCtrl.GachaUI = this;
        });
        this.Watch(() => (CanDraw, IsHandleTurning, Stars, FreeTakesLeft), _ => ShowButtons());
        if (!StatsManager.IsTutorialFinished(TutorialType.MewdenGame))
        {
            this.OnClick("Tutorial_Gacha_Free_Once", TutorialGachaOnece);
        }

        if (!StatsManager.IsTutorialFinished(TutorialType.FindingGame))
        {
            this.OnClick("Tutorial_Gacha_Ten_Times", () => Gacha(gachaTenTimes, isAD: false));
        }
    }

    /// <summary>
    /// An ad pays for a single draw only and does not fall back on stars. A refusal takes nothing:
    /// with 9 stars a ten-draw returns false and the 9 stay.
    /// </summary>
    private static bool TryPay(int count, bool isAD)
    {
        if (isAD && count == gachaOnce && FreeTakesLeft > 0)
        {
            StatsManager.AddEverydayFreeGetItemCount();
            return true;
        }

        if (!isAD && Stars >= (ulong)count)
        {
            StatsManager.UseItem(ItemType.Star, (uint)count);
            return true;
        }

        return false;
    }

    private static void OpenShop() => Bus.Click("Btn_ShopMenu", ShopFromTheHouse);

    private static void GoHome()
    {
        SceneManagementSystem.EnterScene(MenuScenes.House);
        InterAdPanelScript.Instance.ShowInterVideo("关闭抽奖插页");
    }

    // Stored before anything moves, so that leaving during the show loses nothing.
    private void Award(IEnumerable<GachaInfo> results)
    {
        resultCatInfo.Clear();
        // The argument may be a lazy query that rolls the dice as it is read, so it is read once,
        // here, and the list is used from then on.
        resultCatInfo.AddRange(results);
        // The cards that this adds keep CanDraw false until ResetPanel clears them, even if the
        // machine is already at rest.
        rootCtrl!.GachaResultUI.SetPanel(resultCatInfo);
        rootCtrl.SaveResult();
    }

    private void StartMachine()
    {
        rootCtrl!.isGachaing = true;
        rootCtrl.GachaAnimStart(resultCatInfo.Count);
        // Both counters advance by results and not by presses: a ten-draw counts as 10.
        EdMissionType.GachaOnce.Advance(resultCatInfo.Count);
        MWAchievementType.GachaCount.Advance(resultCatInfo.Count);
    }

    private void ShowButtons()
    {
        // With no stars and 3 free takes left, the ad button takes the place of the single draw.
        // With none of either, the single draw comes back, looking disabled.
        var isAdMode = Stars == 0 && FreeTakesLeft > 0;
        btnGachaOnce.Owner.SetActive(CanDraw && !isAdMode);
        btnGachaOneceAD.Owner.SetActive(CanDraw && isAdMode);
        btnGachaTenTimes.Owner.SetActive(CanDraw);
        btnGachaOnce.LooksDisabled = Stars < gachaOnce;
        btnGachaTenTimes.LooksDisabled = Stars < gachaTenTimes;
        BtnSkipGachaAnim.Owner.SetActive(IsHandleTurning && StatsManager.AreOpeningTutorialsFinished);
        RefreshStarCount();
    }
}
