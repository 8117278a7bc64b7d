namespace Mewden.Game.Levels;

/// <summary>The top bar of a puzzle.</summary>
public sealed class PuzzleGameTopPanelScript : LevelTopBar, ISingleton
{
    protected override FindingType FGType => FindingType.PuzzleItem;

    protected override void OnWake()
    {
        base.OnWake();
        this.BecomeInstance();
    }
}
