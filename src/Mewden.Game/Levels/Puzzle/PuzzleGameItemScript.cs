namespace Mewden.Game.Levels;

/// <summary>A thing in a puzzle's scene that the player can act on.</summary>
public abstract class PuzzleGameItemScript : Component
{
    /// <summary>Saved by its number.</summary>
    public enum PuzzleItemType
    {
        Null = 0,
        Normal = 1,
        TargetItem = 2,
        Pop = 3,
        Drag = 4,
        Base = 5,
        Click = 6,
        Shake = 7,
        Toggle = 8,
        HoldTouch = 9,
    }
}
