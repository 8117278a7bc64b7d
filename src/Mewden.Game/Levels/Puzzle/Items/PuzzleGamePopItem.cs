/*
 * Shows a page when its object is tapped after being unlocked. The page's own active state is the
 * only progress kept, so a page that was open when the puzzle was stored is open again on restore.
 */
namespace Mewden.Game.Levels;

/// <summary>Opens a page, such as a note to read, which closes itself.</summary>
public sealed class PuzzleGamePopItem : PuzzleGameItemScript, IClickHandler
{
    public required SceneObject popPage { get; init; }

    public bool isOpen => popPage.IsActive;

    public override PuzzleItemType PuzzleType => PuzzleItemType.Pop;

    protected override (bool, int) Progress => (isOpen, 0);

    public void OnClick(Pointer pointer)
    {
        if (unlocked)
        {
            popPage.SetActive(true);
        }
    }

    protected override void Restore(bool done, int number)
    {
        popPage.SetActive(done);
        if (unlocked)
        {
            Owner.SetActive(true);
        }
    }
}
