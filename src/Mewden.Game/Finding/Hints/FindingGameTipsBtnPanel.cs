namespace Mewden.Game.Finding;

/// <summary>The hint buttons of every level game. It spends the keys; the game that has registered shows the hints.</summary>
public sealed partial class FindingGameTipsBtnPanel : Component, ISingleton
{
    private string posiInfo = "";
    private Func<bool>? btn1ClickFunc;
    private Func<bool>? btn2ClickFunc;

    /// <summary>The golden key's button, with its count.</summary>
    public required SceneObject rTransBottonBubble2 { get; init; }

    public required Button btnUseTipItem { get; init; }

    public required Button btnUseGoldenTipItem { get; init; }

    /// <summary>Stands on a badge, which is shown and hidden with it.</summary>
    public required Text texKeyItemCount { get; init; }

    public required Text texGoldenKeyItemCount { get; init; }

    public required Image imgBottonBubbleAdIcon { get; init; }

    private static ulong Keys => StatsManager.GetItemCount(ItemType.Key);

    private static ulong GoldenKeys => StatsManager.GetItemCount(ItemType.GoldenKey);

    /// <param name="posiInfo">What the game is called in reports of keys spent and videos watched.</param>
    /// <param name="func1">Shows a key's hint, and says whether that is worth the key.</param>
    /// <param name="func2">The same for a golden key, if the game has such a hint.</param>
    public void SetBottonTipButtonInfo(string posiInfo, Func<bool> func1, Func<bool>? func2)
    {
        (this.posiInfo, btn1ClickFunc, btn2ClickFunc) = (posiInfo, func1, func2);
        UpdateTipButtonState();
    }

    public void UpdateTipButtonState()
    {
        texKeyItemCount.Value = $"{Keys}";
        texKeyItemCount.Owner.Parent!.SetActive(Keys > 0);
        imgBottonBubbleAdIcon.Owner.SetActive(Keys == 0);
        texGoldenKeyItemCount.Value = $"{GoldenKeys}";
        rTransBottonBubble2.SetActive(GoldenKeys > 0 && btn2ClickFunc is not null);
    }

    public void UseItemTips()
    {
        if (Keys == 0)
        {
            var label = $"{posiInfo}_获取钥匙";
            AdvertismentManager.ShowRV(() => GrantKeys(1, label), label);
            return;
        }

        LevelTitleInfo.currentLevel.levelUseKeyCount++;
        Buy(btn1ClickFunc, ItemType.Key);
    }

    public void UseGoldenItemTips() => Buy(GoldenKeys > 0 ? btn2ClickFunc : null, ItemType.GoldenKey);

    protected override void OnWake()
    {
        this.BecomeInstance();
        btnUseTipItem.Clicked.Add(UseItemTips);
        btnUseGoldenTipItem.Clicked.Add(UseGoldenItemTips);
        this.Watch(() => (Keys, GoldenKeys), _ => UpdateTipButtonState());
        SetUpTopBubble();
    }

    private static void GrantKeys(int count, string position) =>
        StatsManager.AddItem(position, true, new GetItemInfo(ItemType.Key, count));

    // The hint, if it is kept, and its price are one step of the save.
    private void Buy(Func<bool>? hint, ItemType price) => SaveHandler.InOneStep(() =>
    {
        if (hint?.Invoke() == true)
        {
            StatsManager.UseItem(price, $"{posiInfo}_提示");
        }
    });
}
