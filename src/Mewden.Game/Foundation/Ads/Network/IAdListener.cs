namespace Mewden.Game.Foundation;

/// <summary>Hears what becomes of an ad on the screen.</summary>
public interface IAdListener
{
    void OnShown();

    /// <summary>It ran to its end.</summary>
    void OnCompleted()
    {
    }

    /// <summary>The player cut it short.</summary>
    void OnSkipped()
    {
    }

    /// <summary>It has left the screen, in either way.</summary>
    void OnClosed();

    /// <summary>The network's verdict on a video with a reward, once that has closed.</summary>
    void OnRewardVerified(bool isEarned, int amount, string name)
    {
    }
}
