namespace Mewden.Game.Foundation;

/// <summary>Hears how the load of an ad ended.</summary>
public interface IAdLoadListener
{
    void OnLoaded(IAd ad);

    void OnError(string message);
}
