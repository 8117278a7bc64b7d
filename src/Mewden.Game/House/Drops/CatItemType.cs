namespace Mewden.Game.House;

/// <summary>What the cats drop. A member's name is part of its saved keys.</summary>
public enum CatItemType
{
    CatHair,
    CatHairDouble,
}
