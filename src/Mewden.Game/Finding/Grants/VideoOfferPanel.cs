namespace Mewden.Game.Finding;

/// <summary>A page that offers items for a video, and lets its opener go on once it has closed, whatever the answer.</summary>
public abstract class VideoOfferPanel : Component, IMonoInitHandler, ISingleton
{
    private const float SecondsBeforeDeclining = 2;

    private Action? nextAction;
    private IDisposable? declineDelay;

    public required Button btnOK { get; init; }

    public required Button btnCancel { get; init; }

    /// <summary>The label of the video, and the position of the grant.</summary>
    protected abstract string Placement { get; }

    protected IReadOnlyList<GetItemInfo> Offer { get; set; } = [new(ItemType.Key, 1)];

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public virtual void Init()
    {
        btnOK.Clicked.Add(() => AdvertismentManager.ShowRV(Accept, Placement));
        btnCancel.Clicked.Add(() =>
        {
            OnDeclined();
            ClosePage();
        });
    }

    public void ClosePage()
    {
        anim.Hide(nextAction);
        nextAction = null;
    }

    protected void Open(Action? next, bool delaysDecline)
    {
        nextAction = next;
        anim.Show();
        declineDelay?.Dispose();
        btnCancel.Owner.SetActive(!delaysDecline);
        declineDelay = delaysDecline ? this.After(SecondsBeforeDeclining, () => btnCancel.Owner.SetActive(true)) : null;
    }

    protected virtual void Accept()
    {
        GetItemPanelScript.Instance.SetFinalAction(ClosePage);
        StatsManager.AddItem(Placement, isShowGetItemPage: true, Offer);
    }

    protected abstract void OnDeclined();
}
