namespace Mewden.Game.House;

/// <summary>Whether a point's furniture stands on the point or lies behind the whole room.</summary>
public enum FurPointType
{
    Furniture = 0,
    Bg = 1,
}
