/*
 * Shows an instance of the loaded template as the ad and reports its end to the listeners. Show
 * creates the view, whose Ended signal leads to Close, and Close removes the view before it tells
 * anyone. After Hide the ad can be shown again, but Dispose also gives up the template handle that
 * Show needs.
 */
namespace Mewden.Game.Foundation;

/// <summary>A loaded template that stands for an ad.</summary>
internal sealed class SampleAd(AdRequest request, AssetHandle template) : IAd
{
    private const string DislikeReason = "不感兴趣";

    private SampleAdView? view;

    public void Show(IAdListener listener, IAdDislikeListener? dislike = null)
    {
        if (SampleAdNetwork.Current.FailingShows.Contains(request.Format))
        {
            throw new InvalidOperationException($"The ad of slot {request.SlotId} cannot be shown.");
        }

        // While a view is up, a further call changes nothing, and its listeners are not connected.
        if (view is null)
        {
            view = ((Template)template.Result!).Instantiate<SampleAdView>();
            view.Owner.SurviveSceneChanges();
            view.Ended.Add(wasWatched => Close(listener, dislike, wasWatched));
            listener.OnShown();
        }
    }

    public void Hide()
    {
        view?.Owner.SetActive(false);
        view?.Owner.Destroy();
        view = null;
    }

    public void Dispose()
    {
        Hide();
        template.Dispose();
    }

    private void Close(IAdListener listener, IAdDislikeListener? dislike, bool wasWatched)
    {
        Hide();
        if (wasWatched)
        {
            listener.OnCompleted();
        }
        else
        {
            listener.OnSkipped();
            dislike?.OnSelected(DislikeReason);
        }

        listener.OnClosed();
        // A null Reward does not match, so only rewarded ads get a verdict. A video worth 3 that
        // is cut short reports false, still with the amount 3.
        if (request.Reward is var (name, amount))
        {
            listener.OnRewardVerified(wasWatched, amount, name);
        }
    }
}
