/*
 * Turns a press into one of three things, chosen by what lies under it: a sweep if there is a
 * drop, nothing yet if there is a special item, else a drag of the strip. The sweep or drag runs
 * as a routine held in gesture until the next press or the release ends it. Releasing a drag hands
 * its path and speed to rootCtrl, while OnClick deals with taps on cats and special items. IsOn
 * gates new input, and stays off from OnWake until OnHouseStart.
 */
namespace Mewden.Game.House;

/// <summary>The house's touch surface, on which the player sweeps up drops, taps cats and items, and drags the strip.</summary>
public sealed class OperationalController : HouseComponent, IPressHandler, IClickHandler
{
    private const float TouchRadius = 0.5f;
    private const float DragThreshold = 0.05f;
    private const int MostHits = 20;

    /// <summary>
    /// Shared by all lookups here, so the result of one holds only until the next.
    /// </summary>
    private readonly Collider[] hits = new Collider[MostHits];
    private Routine? gesture;
    private bool dragOperationFlag;
    private float totalTime;
    private Vector2 startPosi;

    private static EdMissionInfo Mission => EdMissionType.CollectCatHair.Mission;

    // Also asked on each event, since those on the lock mask rise to this object.
    private bool IsOn
    {
        get => Owner.Get<Image>().TakesHits;
        set => Owner.Get<Image>().TakesHits = value;
    }

    public void StartOperation() => IsOn = true;

    public void StopOperation() => IsOn = false;

    public void OnPointerDown(Pointer pointer)
    {
        if (!IsOn)
        {
            return;
        }

        gesture?.Dispose();
        // Keeps the strip from sliding back under the finger; OnPointerUp sets it moving again.
        rootCtrl.StopAutoBackPosi();
        if (Under<CatItem>(pointer).Count > 0)
        {
            gesture = StartRoutine(Sweep(pointer));
            if (!Mission.IsFinished())
            {
                // Counts one for each press that begins on a drop, however many drops the sweep
                // then takes.
                Mission.AddMissionProgress(1, false);
            }
        }
        else if (Under<SpecialItem>(pointer).Count == 0)
        {
            startPosi = pointer.WorldPosition;
            // Over a cat the drag waits for real movement, so that a tap on the cat does not count
            // as a drag.
            gesture = StartRoutine(Drag(pointer, waitsForMove: Under<CatCollider>(pointer).Count > 0));
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        // Comes before the IsOn test, so that a sweep or drag also ends if operation was stopped
        // during the press.
        gesture?.Dispose();
        if (!IsOn)
        {
            return;
        }

        if (dragOperationFlag)
        {
            dragOperationFlag = false;
            var way = pointer.WorldPosition - startPosi;
            // The speed is the straight distance over the time dragged: 3 units in 0.5 seconds
            // give 6. Time.Step as the least time keeps a very short drag from dividing by almost
            // nothing.
            rootCtrl.MoveToMap(way, way.Length() / MathF.Max(totalTime, Time.Step));
            return;
        }

        // The press may have caught the strip between two houses.
        rootCtrl.AutoBackToPosi();
        if (!Mission.IsFinished())
        {
            Mission.ApplyMissionProgress();
        }
    }

    public void OnClick(Pointer pointer)
    {
        if (!IsOn || pointer.IsDragging)
        {
            return;
        }

        Under<CatCollider>(pointer).ForEach(touched => touched.catCtrl.SpawnItem());
        foreach (var item in Under<SpecialItem>(pointer))
        {
            item.BeCollected();
            // One tap sets off at most one ad. With a plain item, an ad and another ad under the
            // finger, in that order, the last is left alone.
            if (item.isAd)
            {
                break;
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        StopOperation();
    }

    protected override void OnHouseStart()
    {
        rootCtrl.OperationCtrl = this;
        StartOperation();
    }

    private Span<Collider> Touched(Pointer pointer) => PhysicsWorld.Overlap(pointer.WorldPosition, TouchRadius, hits);

    /// <summary>
    /// Copies the matches into a list of their own, so callers can act on them even if the shared
    /// buffer is filled again meanwhile.
    /// </summary>
    private List<T> Under<T>(Pointer pointer) where T : class =>
        [.. Touched(pointer).ToArray().SelectMany(hit => hit.Owner.GetAll<T>())];

    /// <summary>
    /// Looks again each frame, so drops are collected wherever the finger moves until OnPointerUp
    /// disposes the routine.
    /// </summary>
    private IEnumerator<Wait> Sweep(Pointer pointer)
    {
        while (true)
        {
            foreach (var hit in Touched(pointer))
            {
                hit.Owner.TryGet<CatItem>()?.BeCollected();
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Drag(Pointer pointer, bool waitsForMove)
    {
        if (waitsForMove)
        {
            yield return Wait.Until(() => Vector2.Distance(pointer.WorldPosition, startPosi) >= DragThreshold);
        }

        (totalTime, dragOperationFlag) = (0, true);
        // Starting from 0 fingers makes the first pass with one finger only set the anchor; the
        // second pass finds 1 equal to 1 and moves the strip by the difference.
        var (last, fingers) = (pointer.WorldPosition, 0);
        while (true)
        {
            // A finger that lands or lifts only anchors the drag anew.
            if (Device.TouchCount == fingers)
            {
                rootCtrl.MoveToTargetX(pointer.WorldPosition - last);
            }

            (last, fingers) = (pointer.WorldPosition, Device.TouchCount);
            totalTime += Time.Delta;
            yield return Wait.Frame;
        }
    }
}
