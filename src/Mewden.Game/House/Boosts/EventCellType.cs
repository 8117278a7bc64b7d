namespace Mewden.Game.House;

/// <summary>The timed boosts of production.</summary>
public enum EventCellType
{
    CatHairSpawnSpeedUp = 0,
    CatHairSpawnCountUp = 1,
}
