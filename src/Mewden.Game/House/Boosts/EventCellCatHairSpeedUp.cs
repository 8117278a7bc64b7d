namespace Mewden.Game.House;

/// <summary>Shows how much of a speed-up is left.</summary>
public sealed class EventCellCatHairSpeedUp : EventCell
{
    public override EventCellType cellType => EventCellType.CatHairSpawnSpeedUp;
}
