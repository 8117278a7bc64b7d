namespace Mewden.Engine.Timing;

/// <summary>
/// A method that waits across frames. It runs to its first wait as it is started, and ends for good when its object is
/// deactivated or destroyed, or when it is disposed.
/// </summary>
public sealed class Routine : Ticker
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private readonly SceneObject? owner;
    private readonly int activation;
    private Wait wait;

    private Routine(IEnumerator<Wait> steps, SceneObject? owner)
    {
        calls.Push(steps);
        this.owner = owner;
        activation = owner?.Activations ?? 0;
    }

    private bool IsAlive => !IsDone && (owner is null || (owner.IsActiveInTree && owner.Activations == activation));

    /// <summary>Starts a routine. One without an owner lasts until it ends or is disposed.</summary>
    public static Routine Start(IEnumerator<Wait> steps, SceneObject? owner = null)
    {
        var routine = new Routine(steps, owner);
        routine.Step();
        return routine;
    }

    protected override bool Tick()
    {
        while (IsAlive)
        {
            if (!Time.HasReached(wait.Moment) || wait.Condition?.Invoke() == false)
            {
                return true;
            }

            if (!calls.TryPeek(out var steps))
            {
                return false;
            }

            wait = default;
            if (!steps.MoveNext())
            {
                calls.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                calls.Push(inner);
            }
            else
            {
                wait = steps.Current;
                if (wait.Condition is null)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
