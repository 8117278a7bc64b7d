namespace Mewden.Game.Levels;

/// <summary>The top bar of a spot-the-difference level.</summary>
public sealed class DiffGameTopPanelScript : HammerTopBar
{
    protected override FindingType FGType => FindingType.ItemDiff;
}
