namespace Mewden.Game.House;

/// <summary>
/// A panel that shows the player what they are given. A tutorial that points into it lays its dim beneath the whole
/// panel, so that the gift is seen at full brightness and not only the button that takes it.
/// </summary>
public interface IGiftPanel
{
    SceneObject Owner { get; }
}
