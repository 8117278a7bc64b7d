/*
 * Runs the key offer as a cycle of waiting, rising, standing and sinking. OnUpdate counts
 * tmpTimeCounter down only while no bubble sequence plays, then calls ShowTopBubble, which resets
 * the counter and ends in HideTopBubble. A tap on the offer cuts the sequence short.
 * SetUpTopBubble must run before the first rise, because it records the resting height.
 */
namespace Mewden.Game.Finding;

// A bubble that rises once a minute and, for a few seconds, offers keys for a video.
public sealed partial class FindingGameTipsBtnPanel
{
    private const float showTopBubbleDelay = 60;
    private const float OfferSeconds = 8;
    private const float RiseSeconds = 0.5f;
    private const float RisenY = 370;
    private const float RisenScale = 0.7f;
    private const int KeysInBubble = 2;

    private float originTopBubblePosiY;
    private float tmpTimeCounter = showTopBubbleDelay;
    private Tween? topBubbleSeq;

    public required SceneObject rTransTopBubble { get; init; }

    public required Button btnAdReward { get; init; }

    /// <summary>The ring that runs down while the offer stands.</summary>
    public required Image imgTopBubble { get; init; }

    private bool IsTopBubbleUp => topBubbleSeq is { IsPlaying: true };

    public void ShowTopBubble()
    {
        if (IsTopBubbleUp)
        {
            return;
        }

        // The reset comes at the start but counting waits for the end: 0.5 + 8 + 0.5 seconds of
        // bubble, then 60 of waiting, make about 69 between untapped rises.
        tmpTimeCounter = showTopBubbleDelay;
        topBubbleSeq = this.Sequence()
            .Append(rTransTopBubble.TweenAnchoredY(RisenY, RiseSeconds).Eased(Ease.OutBack))
            .Join(rTransTopBubble.TweenScale(RisenScale, RiseSeconds).From(0).Eased(Ease.OutBack))
            .Append(() => btnAdReward.Interactable = true)
            .Append(imgTopBubble.TweenFill(0, OfferSeconds).From(1).Eased(Ease.Linear))
            .Append(HideTopBubble());
    }

    public TweenSequence HideTopBubble() => this.Sequence()
        .Append(() => btnAdReward.Interactable = false)
        .Append(rTransTopBubble.TweenScale(0, RiseSeconds).Eased(Ease.InBack))
        .Join(rTransTopBubble.TweenAnchoredY(originTopBubblePosiY, RiseSeconds).Eased(Ease.InBack));

    /// <summary>Makes the next bubble due at once.</summary>
    public void ClearTimeCounter() => tmpTimeCounter = 0;

    protected override void OnUpdate()
    {
        if (!IsTopBubbleUp && (tmpTimeCounter -= Time.Delta) <= 0)
        {
            ShowTopBubble();
        }
    }

    private void SetUpTopBubble()
    {
        originTopBubblePosiY = rTransTopBubble.AnchoredPosition.Y;
        btnAdReward.Clicked.Add(() =>
        {
            AdvertismentManager.ShowRV(() => GrantKeys(KeysInBubble, posiInfo), $"{posiInfo}_顶部气泡");
            topBubbleSeq?.Kill();
            // Storing the sinking sequence keeps IsTopBubbleUp true, so no new bubble rises until
            // it ends.
            topBubbleSeq = HideTopBubble();
        });
    }
}
