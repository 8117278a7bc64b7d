namespace Mewden.Game.Finding;

/// <summary>The page of the big-scene levels, in rows of two.</summary>
public sealed class BSFindingGameTitleRootScript : NumberedListPage
{
    private const int SCCellWidth = 2;
    private const float RowHeight = 255;
    private const float Margins = 40;

    public required SceneObject Root { get; init; }

    /// <summary>Always leaves room for the closing cell.</summary>
    public void UpdateContentHeight()
    {
        var rows = (cellScripts.Count(cell => cell.Owner.IsActive) / SCCellWidth) + 1;
        Root.SizeDelta = Root.SizeDelta with { Y = (rows * RowHeight) + Margins };
    }

    protected override void OnWake()
    {
        Fill(Root, BSFindingGameTitleSetting.Instance.titles);
        UpdateContentHeight();
    }

    protected override void OnIntroEnd() => TutorialPanelScript.Instance.StartTutorial(TutorialType.BSFindingGame);
}
