namespace Mewden.Game.Finding;

/// <summary>The cell of a spot-the-difference level.</summary>
public sealed class LevelTitleDiffCellScript : NamedLevelCell
{
    protected override bool IsHammerFound => StatsManager.isDiffGameGetHammer(_titleInfo.LevelAssetName);
}
