/*
 * Fills a grid with one cell for each title and then the closing cell, which the caller gets back;
 * a derived page calls Fill and finds its cells in cellScripts.
 */
namespace Mewden.Game.Finding;

/// <summary>A grid of finding levels, with a closing cell after the last.</summary>
public abstract class NumberedListPage : ScrollPage
{
    public required Template cellTemplate { get; init; }

    public required Template waittingMoreCell { get; init; }

    protected List<NumberedLevelCell> cellScripts { get; } = [];

    /// <returns>The closing cell.</returns>
    protected SceneObject Fill(SceneObject grid, IEnumerable<LevelTitleInfo> titles)
    {
        foreach (var title in titles)
        {
            var cell = cellTemplate.Instantiate<NumberedLevelCell>(grid);
            cellScripts.Add(cell);
            cell.Owner.Name = title.Name;
            // The cell is already in the list, so the first gets number 1, and a second Fill would
            // count on.
            cell.SetCell(title, cellScripts.Count);
        }

        return waittingMoreCell.Instantiate(grid);
    }

    protected SceneObject Fill(FindingGameLevelTitleInfo.LevelType list) =>
        Fill(scroller.Content, FindingGameTitleSetting.Instance.rootTitles[(int)list].titles);
}
