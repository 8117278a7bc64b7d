/*
 * One endless routine owns the list of dots: each pass drops destroyed ones, takes in new ones,
 * decides them in turn and then clears their cached answers. New dots wait in a buffer because the
 * loop pauses between frames, and adding to the list meanwhile would break its enumeration.
 */
namespace Mewden.Game.Scenes;

/// <summary>Goes round all red dots for the whole run, deciding one in each frame.</summary>
public sealed class NotificationPointManager : Component, ISingleton
{
    private readonly List<NotificationPoint> notificationPoints = [];
    private readonly List<NotificationPoint> addNoteBuffer = [];

    public void AddDot(NotificationPoint point) => addNoteBuffer.Add(point);

    /// <summary>The first dot of that kind to have been registered.</summary>
    public T? GetDependence<T>() where T : NotificationPoint =>
        (T?)notificationPoints.Find(static dot => dot is T && dot.Exists());

    protected override void OnWake()
    {
        this.BecomeInstance();
        StartRoutine(DecideDots());
    }

    private IEnumerator<Wait> DecideDots()
    {
        while (true)
        {
            notificationPoints.RemoveAll(static dot => !dot.Exists());
            notificationPoints.AddRange(addNoteBuffer);
            addNoteBuffer.Clear();
            foreach (var dot in notificationPoints)
            {
                // Checked again, as a dot may be destroyed while the pass is paused. Dots under a
                // hidden parent cost no frame.
                if (dot.Exists() && dot.Owner.Parent is { IsActive: true })
                {
                    dot.Owner.SetActive(dot.IsReady);
                    yield return Wait.Frame;
                }
            }

            notificationPoints.ForEach(static dot => dot.ForgetResult());
            // Without this wait, a pass that decides no dot would loop forever within one frame.
            yield return Wait.Frame;
        }
    }
}
