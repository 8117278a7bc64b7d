namespace Mewden.Game.Levels;

/// <summary>One small clock of the shower: it is flung outwards and curves round to its target.</summary>
public sealed class TargetFindingTimerIcon : Component
{
    /// <summary>The share of its course by which it turns to the target in a frame.</summary>
    private const float speedChangeSpeed = 0.025f;

    private const float ShareOfWayToArrive = 0.05f;

    private Routine? flight;

    /// <param name="startSpeed">In world units a frame.</param>
    public void MoveToPosi(SceneObject target, Vector2 startSpeed, float delay, Action arriveAction)
    {
        StopMove();
        flight = StartRoutine(Fly(target, startSpeed, delay, arriveAction));
    }

    public void StopMove() => flight?.Dispose();

    private IEnumerator<Wait> Fly(SceneObject target, Vector2 startSpeed, float delay, Action arriveAction)
    {
        var near = Math.Max(Vector2.Distance(Owner.Position, target.Position) * ShareOfWayToArrive, startSpeed.Length());
        yield return Wait.Seconds(delay);
        for (var step = 0f; Vector2.Distance(Owner.Position, target.Position) > near; step += speedChangeSpeed)
        {
            var changedSpeed = Vector2.Normalize(target.Position - Owner.Position) * startSpeed.Length();
            Owner.Position += Vector2.Lerp(startSpeed, changedSpeed, Math.Min(step, 1));
            yield return Wait.Frame;
        }

        Owner.Position = target.Position;
        arriveAction();
    }
}
