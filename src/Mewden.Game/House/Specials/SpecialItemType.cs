namespace Mewden.Game.House;

/// <summary>The kinds of special item.</summary>
public enum SpecialItemType
{
    AdBox = 0,
    AdCat = 1,
    MeidoCat = 2,
    AdBalloon = 3,
    CollecterCounter = 4,
}
