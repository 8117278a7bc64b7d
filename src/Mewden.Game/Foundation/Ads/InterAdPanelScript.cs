namespace Mewden.Game.Foundation;

/// <summary>
/// The gate for interstitials: none before the review prompt, none too soon after another ad, and none over the loading
/// mask. One asked for on the way to another scene waits until that scene is in view.
/// </summary>
public sealed class InterAdPanelScript : Component, IMonoInitHandler, ISingleton
{
    private const float CountFrom = 4;
    private const float CountdownSeconds = 3;

    private double lastAdTime;
    private IDisposable? waitingForScene;

    public required Text countingText { get; init; }

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        ResetAdTime();
        this.BecomeInstance();
    }

    public void ResetAdTime() => lastAdTime = Time.RealSinceStart;

    /// <param name="isShowPanel">Whether a countdown warns the player first.</param>
    public void ShowInterVideo(string info, bool isShowPanel = false)
    {
        if (StatsManager.IsRemovedAD() || !StatsManager.IsShowReview()
            || Time.RealSinceStart - lastAdTime <= StatsManager.GetInterAdInterval())
        {
            return;
        }

        waitingForScene?.Dispose();
        waitingForScene = null;
        if (!LoadingMaskScript.IsSceneInView)
        {
            waitingForScene = this.When(() => LoadingMaskScript.IsSceneInView, () => ShowInterVideo(info, isShowPanel));
            return;
        }

        if (isShowPanel)
        {
            ShowCount(CountFrom);
            anim.Show(() => CountDown(info));
        }
        else
        {
            ShowAd(info);
        }
    }

    private void CountDown(string info) =>
        this.TweenNumber(CountFrom, 0, CountdownSeconds, ShowCount).Eased(Ease.Linear).Then(() =>
        {
            anim.Hide();
            ShowAd(info);
        });

    private void ShowCount(float count) => countingText.Value = $"{(int)count}";

    private void ShowAd(string info)
    {
        AdvertismentManager.ShowInter(info);
        ResetAdTime();
    }
}
