/*
 * Polls the player's stars, pops up a bubble after a spell without any, and takes it down again
 * after a stay, with tipMotion holding whichever animation runs so that HideTip can stop it.
 */
namespace Mewden.Game.House;

// The bubble that tells a player without stars where to earn some.
public sealed partial class MewdenBottomPanel
{
    private const float TipCheckSeconds = 0.5f;
    private const float TipPatience = 30;
    private const float TipStaySeconds = 5;
    private const float TipPopSeconds = 0.5f;

    private Tween? tipMotion;

    public required Button btnTip { get; init; }

    public required SceneObject tipRectTrans { get; init; }

    /// <summary>
    /// Kills the pop-up sequence first, which would otherwise go on driving the scale and call this
    /// again. The bubble is deactivated only once it has shrunk, and until then TipWhileStarless
    /// does not count.
    /// </summary>
    public void HideTip()
    {
        tipMotion?.Kill();
        tipMotion = tipRectTrans.TweenScale(0, TipPopSeconds).Eased(Ease.InBack).Then(() => tipRectTrans.SetActive(false));
    }

    private IEnumerator<Wait> TipWhileStarless()
    {
        var waited = 0f;
        while (true)
        {
            yield return Wait.Seconds(TipCheckSeconds);
            // Time adds up only on checks with no star and no bubble, because the sum stands last
            // in the condition. It takes 30 / 0.5 = 60 such checks; having a star pauses the count
            // without clearing it.
            if (StatsManager.GetItemCount(ItemType.Star) == 0 && !tipRectTrans.IsActive
                && (waited += TipCheckSeconds) >= TipPatience)
            {
                waited = 0;
                tipRectTrans.SetActive(true);
                tipMotion = this.Sequence()
                    .Append(tipRectTrans.TweenScale(1, TipPopSeconds).From(0).Eased(Ease.OutBack))
                    .AppendWait(TipStaySeconds)
                    .Then(HideTip);
            }
        }
    }
}
