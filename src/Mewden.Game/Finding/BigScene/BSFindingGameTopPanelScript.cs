namespace Mewden.Game.Finding;

/// <summary>The top bar of a big-scene level.</summary>
public sealed class BSFindingGameTopPanelScript : LevelTopBar
{
    protected override FindingType FGType => FindingType.BigNormalItem;
}
