namespace Mewden.Game.Foundation;

/// <summary>Hears that the player has sent an ad away and does not want it back.</summary>
public interface IAdDislikeListener
{
    void OnSelected(string reason);
}
