namespace Mewden.Game.Foundation;

/// <summary>Hears what becomes of an ad on the screen.</summary>
public interface IAdListener
{
    void OnShown();

    /// <summary>It ran to its end, or the player closed it.</summary>
    void OnClosed();

    /// <summary>After a video that was watched to its end has closed.</summary>
    void OnRewardEarned(string name, int amount);
}
