namespace Mewden.Game.Foundation;

/// <summary>An ad network that never goes online: its ads are the templates in <c>data/ui/ads</c>.</summary>
public sealed class SampleAdNetwork : IAdNetwork
{
    private static readonly PerApp<SampleAdNetwork> current = new(() => new());

    public static SampleAdNetwork Current => current.Value;

    /// <summary>The kinds of ad that it pretends to be out of.</summary>
    public HashSet<AdFormat> FailingLoads { get; } = [];

    /// <summary>The kinds of ad that it pretends it cannot show.</summary>
    public HashSet<AdFormat> FailingShows { get; } = [];

    public void Load(AdRequest request, IAdLoadListener listener) => Assets.Load<Template>($"Sample{request.Format}", load =>
    {
        if (load.Error is null && !FailingLoads.Contains(request.Format))
        {
            listener.OnLoaded(new SampleAd(request, load));
            listener.OnCached();
            return;
        }

        load.Dispose();
        listener.OnError(load.Error?.Message ?? $"There is no ad for slot {request.SlotId}.");
    });
}
