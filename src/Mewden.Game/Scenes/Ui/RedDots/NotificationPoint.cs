namespace Mewden.Game.Scenes;

/// <summary>A red dot, which says that something waits behind its button. The manager shows and hides it.</summary>
public abstract class NotificationPoint : Component, IMonoInitHandler
{
    /// <summary>The cool-down of dots that merely suggest a visit.</summary>
    protected const float ReminderSeconds = 180;

    private bool? checkResult;

    /// <summary>Seconds for which its whole kind stays hidden after <see cref="ActivateDot"/>.</summary>
    public virtual float ReshowCoolDown { get; init; }

    /// <summary>Whether it should show, worked out once in each pass of the manager.</summary>
    public bool IsReady =>
        checkResult ??= (ReshowCoolDown == 0 || StatsManager.IsCoolDownReady(Kind, ReshowCoolDown)) && IsShow();

    private string Kind => field ??= GetType().Name;

    public virtual void Init()
    {
        Owner.SetActive(false);
        NotificationPointManager.InstanceOrNull?.AddDot(this);
    }

    /// <summary>Notes that the player has followed the dot, if it is showing.</summary>
    public void ActivateDot()
    {
        if (Owner.IsActive)
        {
            StatsManager.SetNotificationLastHintTime(Kind);
        }
    }

    internal void ForgetResult() => checkResult = null;

    protected static bool GetDependenceIsReady<T>() where T : NotificationPoint =>
        NotificationPointManager.Instance.GetDependence<T>()?.IsReady == true;

    protected abstract bool IsShow();
}
