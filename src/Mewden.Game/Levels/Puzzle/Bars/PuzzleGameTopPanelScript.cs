namespace Mewden.Game.Levels;

/// <summary>The top bar of a puzzle.</summary>
public sealed class PuzzleGameTopPanelScript : LevelTopBar
{
    protected override FindingType FGType => FindingType.PuzzleItem;
}
