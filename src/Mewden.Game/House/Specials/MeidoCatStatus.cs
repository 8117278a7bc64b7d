namespace Mewden.Game.House;

/// <summary>What the maid cat is doing. Each is also the name of one of her clips.</summary>
public enum MeidoCatStatus
{
    Clear = 0,
    Drink = 1,
    Idle = 2,
}
