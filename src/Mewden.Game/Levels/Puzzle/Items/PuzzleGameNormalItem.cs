/*
 * Hides InActiveObjs, shows ActiveObjs and records the change as bits in one int. ChangeStatus has
 * StoreBeforChange take the bits, which happens only once until InitItem or a restore clears the
 * flag, and then switches what they mark. Restore puts saved bits through the same SwitchMarked,
 * so a visit ends up with the same scene.
 */
namespace Mewden.Game.Levels;

/// <summary>A lasting change to the scene: some objects go and others come, and so it stays on the next visit.</summary>
public sealed class PuzzleGameNormalItem : PuzzleGameItemScript, IChecked
{
    private const int MostObjects = 16;

    // A bit for each object that has been switched: the low half for those that go, the high half for those that come.
    private int activationStatus;
    private bool isSavedStatus;

    public IReadOnlyList<SceneObject> ActiveObjs { get; init; } = [];

    public IReadOnlyList<SceneObject> InActiveObjs { get; init; } = [];

    public override PuzzleItemType PuzzleType => PuzzleItemType.Normal;

    protected override (bool, int) Progress => (isSavedStatus, activationStatus);

    public override void InitItem()
    {
        base.InitItem();
        (activationStatus, isSavedStatus) = (0, false);
    }

    public void StoreBeforChange()
    {
        if (isSavedStatus)
        {
            return;
        }

        foreach (var complaint in OverlongLists())
        {
            Log.Error(complaint);
        }

        // Two objects to hide and three to show give 0b11 and 0b111, stored together as
        // 0x00070003.
        activationStatus = BitsFor(InActiveObjs) | (BitsFor(ActiveObjs) << MostObjects);
        isSavedStatus = true;
    }

    public void ChangeStatus()
    {
        StoreBeforChange();
        SwitchMarked();
    }

    public IEnumerable<string> FindMistakes() => OverlongLists().Concat(
        ActiveObjs.Where(thing => thing.IsActive).Select(thing => $"\"{thing.Name}\" must be hidden until this change shows it"));

    protected override void Restore(bool done, int number)
    {
        // All bits are set here, so the first 16 are hidden whatever was saved, and SwitchMarked
        // then shows those whose bit is set.
        Switch(ActiveObjs, ~0, on: false);
        (isSavedStatus, activationStatus) = (done, number);
        SwitchMarked();
    }

    /// <summary>
    /// Three objects give 0b111 and none give 0. The cap of 16 keeps one list's bits out of the
    /// other's half.
    /// </summary>
    private static int BitsFor(IReadOnlyList<SceneObject> things) => (1 << Math.Min(things.Count, MostObjects)) - 1;

    private static void Switch(IReadOnlyList<SceneObject> things, int bits, bool on)
    {
        foreach (var thing in things.Take(MostObjects).Where((_, i) => ((bits >> i) & 1) != 0))
        {
            thing.SetActive(on);
        }
    }

    private void SwitchMarked()
    {
        Switch(InActiveObjs, activationStatus, on: false);
        // A sixteenth object here sets the sign bit, and the unsigned shift still brings the high
        // half down with zeros above it.
        Switch(ActiveObjs, activationStatus >>> MostObjects, on: true);
    }

    private IEnumerable<string> OverlongLists() =>
        from list in new[] { (Name: nameof(ActiveObjs), ActiveObjs.Count), (Name: nameof(InActiveObjs), InActiveObjs.Count) }
        where list.Count > MostObjects
        select $"{list.Name} can't Change status more than {MostObjects}.";
}
