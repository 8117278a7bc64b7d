namespace Mewden.Game.Levels;

/// <summary>A lock that another item opens, and that does nothing itself.</summary>
public sealed class PuzzleGameBaseItem : PuzzleGameItemScript
{
    public override PuzzleItemType PuzzleType => PuzzleItemType.Base;
}
