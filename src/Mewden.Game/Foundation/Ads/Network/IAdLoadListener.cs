namespace Mewden.Game.Foundation;

/// <summary>Hears how the load of an ad ended.</summary>
public interface IAdLoadListener
{
    void OnLoaded(IAd ad);

    /// <summary>All of the loaded ad is on this machine.</summary>
    void OnCached();

    void OnError(string message);
}
