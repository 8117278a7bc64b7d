/*
 * Creates the eggs once, lays them out in a grid and runs the opening shuffle. An egg's index in
 * the list fixes its place, and the shuffle brings each egg back there; the chance lies in the
 * prize queue, not in the movement. HammerGameStart covers the grid until the routine is over, and
 * only then enables the eggs.
 */
namespace Mewden.Game.Hub;

// The grid of eggs, and the shuffle with which a game begins.
public sealed partial class LuckyHammerPanelScript
{
    public const int eggCount = 9;

    private const int row = 3;
    private const int MiddleEgg = 4;
    private const float SecondsForAMove = 3;

    private static readonly Vector2 gridStep = new(180, -200);

    private readonly List<LuckyItem> items = [];

    /// <summary>The parent of the eggs; the top left one stands on its origin.</summary>
    public required SceneObject rootTrans { get; init; }

    public required Template eggTemplate { get; init; }

    /// <summary>Covers the eggs during the shuffle.</summary>
    public required SceneObject optionMask { get; init; }

    public void GenerateItemsPosi()
    {
        foreach (var (index, egg) in items.Index())
        {
            egg.Owner.AnchoredPosition = PlaceOf(index);
        }
    }

    public void HideItems() => items.ForEach(egg => egg.HideItem());

    public void HammerGameStart()
    {
        // Set before the shuffle, since UpdatePageStatus offers the video button only in a started
        // game.
        isStart = true;
        optionMask.SetActive(true);
        StartRoutine(StartAnim(() =>
        {
            optionMask.SetActive(false);
            items.ForEach(egg => egg.btnClick.Interactable = true);
            UpdatePageStatus();
        }));
    }

    /// <summary>
    /// Counts along the rows from the top left: egg 5 is in column 2 of row 1, at (360, -200), and
    /// the middle egg 4 is at (180, -200).
    /// </summary>
    private static Vector2 PlaceOf(int egg) => gridStep * new Vector2(egg % row, egg / row);

    private void PlaceEggs()
    {
        for (var index = 0; index < eggCount; index++)
        {
            items.Add(eggTemplate.Instantiate<LuckyItem>(rootTrans));
            items[index].SetCtrlr(this, preview: index == MiddleEgg);
        }
    }

    private IEnumerator<Wait> StartAnim(Action then)
    {
        HideItems();
        yield return Wait.Seconds(LuckyItem.CoverSeconds);
        // All eggs gather on the middle place, then part again after the wait.
        items.ForEach(egg => egg.MoveToTargetPosi(PlaceOf(MiddleEgg)));
        yield return Wait.Seconds(SecondsForAMove);
        items.ForEach(egg => egg.MoveToTargetPosi(PlaceOf(items.IndexOf(egg))));
        yield return Wait.Seconds(SecondsForAMove);
        then();
    }
}
