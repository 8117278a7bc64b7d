namespace Mewden.Game.Levels;

/// <summary>
/// One small clock of the shower: it is flung outwards and curves round to its target. It goes round the rings of a
/// highlight hint, and crosses the board faint, so that a shower never buries the pictures.
/// </summary>
[Requires(typeof(Image))]
public sealed class TargetFindingTimerIcon : Component
{
    /// <summary>The share of its course by which it turns to the target in a frame.</summary>
    private const float speedChangeSpeed = 0.025f;

    private const float ShareOfWayToArrive = 0.05f;

    /// <summary>How strong a clock shows while it crosses the board, and how many frames of flight it takes to fade to it.</summary>
    private const float FaintAlpha = 0.35f;

    private const float FramesToFade = 6;

    /// <summary>The share of its way that is left when it begins to show fully again, landing on the target.</summary>
    private const float ShareOfWayToLand = 0.15f;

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
        var image = Owner.Get<Image>();
        image.Alpha = 1;
        var way = Vector2.Distance(Owner.Position, target.Position);
        var near = Math.Max(way * ShareOfWayToArrive, startSpeed.Length());
        yield return Wait.Seconds(delay);
        for (var step = 0f; Vector2.Distance(Owner.Position, target.Position) > near; step += speedChangeSpeed)
        {
            var changedSpeed = Vector2.Normalize(target.Position - Owner.Position) * startSpeed.Length();
            Owner.Position = OutOfRings(Owner.Position + Vector2.Lerp(startSpeed, changedSpeed, Math.Min(step, 1)));
            image.Alpha = AlphaAt(step / speedChangeSpeed, Vector2.Distance(Owner.Position, target.Position) / way);
            yield return Wait.Frame;
        }

        Owner.Position = target.Position;
        image.Alpha = 1;
        arriveAction();
    }

    /// <summary>The point, or the nearest point to it that lies outside every ring with the whole clock.</summary>
    private Vector2 OutOfRings(Vector2 point)
    {
        var half = Owner.Rect.Transformed(Owner.ToWorld).Size / 2;
        foreach (var (middle, radius) in TargetFindingGameRootScript.RingedCircles)
        {
            var clear = radius + Math.Max(half.X, half.Y);
            var away = point - middle;
            if (away.LengthSquared() < clear * clear)
            {
                point = middle + (away == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(away)) * clear;
            }
        }

        return point;
    }

    /// <param name="frames">Frames of flight so far.</param>
    /// <param name="wayLeft">The share of its way still to go.</param>
    private static float AlphaAt(float frames, float wayLeft)
    {
        var fading = 1 - ((1 - FaintAlpha) * Math.Min(frames / FramesToFade, 1));
        var landing = FaintAlpha + ((1 - FaintAlpha) * Math.Clamp((ShareOfWayToLand - wayLeft) / ShareOfWayToLand, 0, 1));
        return Math.Max(fading, landing);
    }
}
