namespace Mewden.Game.Foundation;

/// <summary>A loaded ad. Disposing it gives it back to the network.</summary>
public interface IAd : IDisposable
{
    /// <summary>Puts it on the screen, unless it is there already, and throws when it cannot.</summary>
    void Show(IAdListener listener, IAdDislikeListener? dislike = null);

    /// <summary>Takes it off the screen without telling the listener. It can be shown again.</summary>
    void Hide();
}
