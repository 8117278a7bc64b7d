namespace Mewden.Game.Foundation;

/// <summary>Keeps one ad of a kind ready: it never asks the network for a second while one is held or on its way.</summary>
/// <param name="loadedNote">What the log says when one has arrived.</param>
/// <param name="errorNote">What the log puts before the reason why none did.</param>
internal abstract class AdStock(AdRequest request, string loadedNote, string errorNote) : IAdLoadListener
{
    private bool isLoading;

    public IAd? Held { get; private set; }

    public void Load()
    {
        if (Held is null && !isLoading)
        {
            isLoading = true;
            AdMgr.AdNative.Load(request, this);
        }
    }

    /// <returns>Whether there was one to show. If not, one is loaded for the next time.</returns>
    public bool Show()
    {
        if (Held is null)
        {
            Log.Warning("请先加载广告");
            Load();
            return false;
        }

        Present(Held);
        return true;
    }

    public void OnLoaded(IAd ad)
    {
        Log.Info(loadedNote);
        (isLoading, Held) = (false, ad);
    }

    public void OnError(string message)
    {
        Log.Error(errorNote + message);
        isLoading = false;
    }

    public virtual void OnCached()
    {
    }

    /// <summary>Gives up the held ad to the caller, which makes room for the next.</summary>
    public IAd? Take()
    {
        (var ad, Held) = (Held, null);
        return ad;
    }

    protected abstract void Present(IAd ad);
}
