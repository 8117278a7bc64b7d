namespace Mewden.Game.Finding;

/// <summary>The cell of a big-scene level.</summary>
public sealed class LevelTitleBSFindingCellScript : NumberedLevelCell
{
    protected override void ExplainLock() => PointToLevelBefore(TextType.CheckMsg_UnlockBeforeFinishLevelIndexBSFinding);
}
