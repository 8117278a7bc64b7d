namespace Mewden.Engine.Objects;

/// <summary>One aspect of a scene object's behaviour. Data fills its public properties before it wakes.</summary>
public abstract class Component : IMortal
{
    private List<IDisposable>? owned;
    private bool hasWoken;
    private bool hasStarted;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (hasWoken)
            {
                FollowOwner();
            }
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Starts a routine that ends when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, Owner);

    public override string ToString() => $"{GetType().Name} of {Owner}";

    internal void Own(IDisposable subscription)
    {
        if (IsDestroyed)
        {
            subscription.Dispose();
        }
        else
        {
            (owned ??= []).Add(subscription);
        }
    }

    // Safe to call again from inside any callback: it only does what the flags still ask for.
    internal void FollowOwner()
    {
        if (!hasWoken && Owner.IsActiveInTree)
        {
            hasWoken = true;
            Updater.Add(this);
            Guard.Run(static self => self.OnWake(), this);
        }

        if (IsRunning != (Enabled && Owner.IsActiveInTree))
        {
            IsRunning = !IsRunning;
            Guard.Run(IsRunning ? static self => self.OnEnable() : static self => self.OnDisable(), this);
        }
    }

    /// <returns>Whether it has started, now or before.</returns>
    internal bool TryStart()
    {
        if (IsRunning && !hasStarted)
        {
            hasStarted = true;
            Guard.Run(static self => self.OnStart(), this);
        }

        return hasStarted;
    }

    internal void Update(bool late)
    {
        if (IsRunning && TryStart() && IsRunning)
        {
            Guard.Run(late ? static self => self.OnLateUpdate() : static self => self.OnUpdate(), this);
        }
    }

    internal void AnnounceDestruction()
    {
        if (hasWoken)
        {
            Guard.Run(static self => self.OnDestroy(), this);
        }
    }

    internal void Release()
    {
        IsDestroyed = true;
        owned?.ForEach(subscription => Guard.Run(subscription.Dispose));
        owned = null;
    }

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>If it ever woke; the children are still there and its subscriptions still alive.</summary>
    protected virtual void OnDestroy() { }
}
