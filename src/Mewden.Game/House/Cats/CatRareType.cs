namespace Mewden.Game.House;

/// <summary>How rare a kind of cat is.</summary>
public enum CatRareType
{
    Normal = 0,
    Rare = 1,
    SuperRare = 2,
    SuperSuperRare = 3,
}
