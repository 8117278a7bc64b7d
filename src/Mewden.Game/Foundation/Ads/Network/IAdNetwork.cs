namespace Mewden.Game.Foundation;

/// <summary>A source of ads. It calls every listener on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Starts a load, which ends in a later frame.</summary>
    void Load(AdRequest request, IAdLoadListener listener);
}
