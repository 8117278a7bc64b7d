namespace Mewden.Game.House;

/// <summary>How far a furniture point has been unlocked.</summary>
public enum FurnitureStatus
{
    /// <summary>Still to be unlocked.</summary>
    Unlock = 0,
    UnlockedAll = 1,
    UnlockedNotAll = 2,
}
