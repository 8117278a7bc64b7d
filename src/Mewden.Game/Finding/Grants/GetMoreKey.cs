namespace Mewden.Game.Finding;

/// <summary>The page that offers keys to a player who has just watched a video for a hint.</summary>
public sealed class GetMoreKey : VideoOfferPanel
{
    private Action? btn1Action;
    private Action? btn2Action;

    public required Text itemCount { get; init; }

    public required TextListHolder textTitleL { get; init; }

    public required TextListHolder textMessageL { get; init; }

    public required TextListHolder btnCollectNameL { get; init; }

    public required TextListHolder btnCancelNameL { get; init; }

    protected override string Placement => "提示后获取钥匙";

    public override void Init()
    {
        base.Init();
        this.BecomeInstance();
    }

    /// <summary>Sets how many keys are offered, and picks each of the page's texts from its list.</summary>
    public void SetPage(int count, int title, int message, int btn1Name, int btn2Name)
    {
        Offer = [new(ItemType.Key, count)];
        itemCount.Value = GetItem.Times(count);
        textTitleL.ChangeCurrentHolder(title);
        textMessageL.ChangeCurrentHolder(message);
        btnCollectNameL.ChangeCurrentHolder(btn1Name);
        btnCancelNameL.ChangeCurrentHolder(btn2Name);
    }

    /// <param name="collectAction">Runs when the video has paid, before the grant.</param>
    /// <param name="normalAction">Runs on declining. Without one, the player can decline only after a moment.</param>
    /// <param name="next">Runs once the page has closed.</param>
    public void OpenPage(Action? collectAction = null, Action? normalAction = null, Action? next = null)
    {
        (btn1Action, btn2Action) = (collectAction, normalAction);
        Open(next, delaysDecline: normalAction is null);
    }

    protected override void Accept()
    {
        btn1Action?.Invoke();
        base.Accept();
    }

    protected override void OnDeclined() => btn2Action?.Invoke();
}
