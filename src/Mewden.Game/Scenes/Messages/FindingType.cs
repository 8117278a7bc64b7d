namespace Mewden.Game.Scenes;

/// <summary>The level game that a message or a record belongs to.</summary>
public enum FindingType
{
    NormalItem = 0,
    BigNormalItem = 1,
    PuzzleItem = 2,
    ItemDiff = 3,
}
