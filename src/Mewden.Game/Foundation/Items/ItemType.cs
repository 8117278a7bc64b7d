namespace Mewden.Game.Foundation;

/// <summary>The things that a player owns a count of. A member's name is part of its saved key.</summary>
public enum ItemType
{
    Null = 0,
    Key = 1,
    Timer = 2,
    Hammer = 3,
    FindHint = 4,
    BigBox = 5,
    GoldenKey = 6,
    Star = 20,
    CatHair = 40,
}
