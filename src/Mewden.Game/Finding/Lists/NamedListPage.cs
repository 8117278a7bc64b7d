/*
 * Builds one named cell for each title under root, in list order, then sizes root to fit them; a
 * derived page supplies the titles.
 */
namespace Mewden.Game.Finding;

/// <summary>A column of levels that go by their names, with a closing cell below it.</summary>
public abstract class NamedListPage : ScrollPage
{
    private const float RowHeight = 320;

    public required SceneObject root { get; init; }

    public required Template cellTemplate { get; init; }

    public required Template waittingTemplate { get; init; }

    protected abstract IReadOnlyList<LevelTitleInfo> Titles { get; }

    protected override void OnWake()
    {
        foreach (var title in Titles)
        {
            var cell = cellTemplate.Instantiate<NamedLevelCell>(root);
            cell.Owner.Name = title.Name;
            cell.SetCell(title);
        }

        waittingTemplate.Instantiate(root.Parent);
        // Five titles give a height of 1600; the closing cell is not counted, since it hangs
        // beside root.
        root.SizeDelta = root.SizeDelta with { Y = RowHeight * Titles.Count };
    }
}
