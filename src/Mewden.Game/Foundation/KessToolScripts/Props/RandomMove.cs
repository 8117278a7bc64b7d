/*
 * Moves its object a little each frame along a heading that bends from one random direction to the
 * next, then holds straight for a while. StartMove runs Wander as a routine, and Wander calls Step
 * once a frame until StopMove or disabling disposes the routine. Step first lets KeepInside clamp
 * the object and turn the headings at an edge, then advances it, so curMoveDir is there still the
 * heading of the step before.
 */
namespace Mewden.Game.Foundation;

/// <summary>Wanders about an area in easy turns, and rebounds from its edges.</summary>
public sealed class RandomMove : Component
{
    private const float ShortestTurn = 1;
    private const float LongestTurn = 3;

    private Routine? moveCor;
    private Vector2 curMoveDir;
    private Vector2 oldMoveDir;
    private Vector2 newMoveDir;

    /// <summary>The edges of the area that it was pushed back from.</summary>
    public enum CollidEdge
    {
        unkown,
        up,
        right,
        down,
        left,
        upLeft,
        upRight,
        downLeft,
        downRight,
    }

    /// <summary>The object's local position stays within half of this one's size.</summary>
    public required SceneObject moveArea { get; init; }

    /// <summary>Seconds between turns.</summary>
    public float minChangeDirDelay { get; init; } = 1;

    public float maxChangeDirDelay { get; init; } = 3;

    /// <summary>
    /// Divides the length of a turn: one drawn as 3 lasts 1.5 seconds at a speed of 2. It must be
    /// above 0, or the turn never ends.
    /// </summary>
    public float changingDirSpeed { get; init; } = 1;

    /// <summary>World units a second.</summary>
    public float moveSpeed { get; init; } = 1;

    /// <summary>The edge that it touched in this frame.</summary>
    public CollidEdge collidState { get; private set; }

    public void StartMove()
    {
        // A call while the routine runs changes nothing, so two routines never move the object at
        // once.
        if (moveCor is not { IsDone: false })
        {
            moveCor = StartRoutine(Wander());
        }
    }

    public void StopMove() => moveCor?.Dispose();

    protected override void OnDisable() => StopMove();

    private static Vector2 AnyDirection() => new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)).Normalized;

    private static Vector2 MirrorFor(CollidEdge edge) => edge switch
    {
        CollidEdge.up or CollidEdge.down => new(1, -1),
        CollidEdge.left or CollidEdge.right => new(-1, 1),
        _ => new(-1, -1),
    };

    private IEnumerator<Wait> Wander()
    {
        newMoveDir = AnyDirection();
        while (true)
        {
            (oldMoveDir, newMoveDir) = (newMoveDir, AnyDirection());
            var changingDirTime = Dice.Range(ShortestTurn, LongestTurn);
            for (var changingDirTimeRemain = 0f; changingDirTimeRemain < changingDirTime;
                 changingDirTimeRemain += changingDirSpeed * Time.Delta)
            {
                Step(changingDirTimeRemain / changingDirTime);
                yield return Wait.Frame;
            }

            for (var createChangingDirDelayRemain = Dice.Range(minChangeDirDelay, maxChangeDirDelay);
                 createChangingDirDelayRemain > 0; createChangingDirDelayRemain -= Time.Delta)
            {
                Step(1);
                yield return Wait.Frame;
            }
        }
    }

    private void Step(float turnShare)
    {
        KeepInside();
        // Normalizing keeps the pace even: halfway between two directions at right angles the
        // blend is only about 0.71 long.
        curMoveDir = Vector2.Lerp(oldMoveDir, newMoveDir, turnShare).Normalized;
        Owner.Position += curMoveDir * moveSpeed * Time.Delta;
    }

    private void KeepInside()
    {
        var half = moveArea.Size / 2;
        var place = Owner.LocalPosition;
        var across = place.X > half.X ? CollidEdge.right : place.X < -half.X ? CollidEdge.left : CollidEdge.unkown;
        var upDown = place.Y > half.Y ? 1 : place.Y < -half.Y ? -1 : 0;
        // With half at (100, 50), a place of (120, -60) gives -1 and right, so downRight, and is
        // then clamped to (100, -50).
        collidState = (upDown, across) switch
        {
            (0, _) => across,
            (1, CollidEdge.right) => CollidEdge.upRight,
            (1, CollidEdge.left) => CollidEdge.upLeft,
            (1, _) => CollidEdge.up,
            (_, CollidEdge.right) => CollidEdge.downRight,
            (_, CollidEdge.left) => CollidEdge.downLeft,
            _ => CollidEdge.down,
        };
        if (collidState != CollidEdge.unkown)
        {
            Owner.LocalPosition = Vector2.Clamp(place, -half, half);
            Rebound(MirrorFor(collidState));
        }
    }

    // The whole turn that is under way swings round with the rebound.
    private void Rebound(Vector2 mirror)
    {
        // A heading of 30° that meets the right edge mirrors to 150°, a swing of 120°. Turning
        // both ends by it keeps the angle between them, so the blend at the same share comes out
        // along the mirrored heading.
        var swing = (curMoveDir * mirror).Angle - curMoveDir.Angle;
        (oldMoveDir, newMoveDir) = (oldMoveDir.Rotated(swing), newMoveDir.Rotated(swing));
    }
}
