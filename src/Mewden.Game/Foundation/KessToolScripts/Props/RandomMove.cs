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

    /// <summary>The object's local position stays within half of this one's size.</summary>
    public required SceneObject moveArea { get; init; }

    /// <summary>Seconds between turns.</summary>
    public float minChangeDirDelay { get; init; } = 1;

    public float maxChangeDirDelay { get; init; } = 3;

    public float changingDirSpeed { get; init; } = 1;

    /// <summary>World units a second.</summary>
    public float moveSpeed { get; init; } = 1;

    public void StartMove()
    {
        if (moveCor is not { IsDone: false })
        {
            moveCor = StartRoutine(Wander());
        }
    }

    public void StopMove() => moveCor?.Dispose();

    protected override void OnDisable() => StopMove();

    private static Vector2 AnyDirection() => new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)).Normalized;

    private IEnumerator<Wait> Wander()
    {
        newMoveDir = AnyDirection();
        while (true)
        {
            (oldMoveDir, newMoveDir) = (newMoveDir, AnyDirection());
            var turnTime = Dice.Range(ShortestTurn, LongestTurn);
            for (var turned = 0f; turned < turnTime; turned += changingDirSpeed * Time.Delta)
            {
                Step(turned / turnTime);
                yield return Wait.Frame;
            }

            for (var left = Dice.Range(minChangeDirDelay, maxChangeDirDelay); left > 0; left -= Time.Delta)
            {
                Step(1);
                yield return Wait.Frame;
            }
        }
    }

    private void Step(float turnShare)
    {
        KeepInside();
        curMoveDir = Vector2.Lerp(oldMoveDir, newMoveDir, turnShare).Normalized;
        Owner.Position += curMoveDir * moveSpeed * Time.Delta;
    }

    // The whole turn that is under way swings round with the rebound.
    private void KeepInside()
    {
        var place = Owner.LocalPosition;
        var inside = Vector2.Clamp(place, -moveArea.Size / 2, moveArea.Size / 2);
        if (inside != place)
        {
            Owner.LocalPosition = inside;
            var mirror = new Vector2(inside.X == place.X ? 1 : -1, inside.Y == place.Y ? 1 : -1);
            var swing = (curMoveDir * mirror).Angle - curMoveDir.Angle;
            (oldMoveDir, newMoveDir) = (oldMoveDir.Rotated(swing), newMoveDir.Rotated(swing));
        }
    }
}
