/*
 * Drops balls into a bin and checks where they rest, when they sleep and what they touch. The
 * constructor places the scene and waits three seconds, so a test begins with the ball lying still
 * on the bin's floor. Tests then change gravity, push areas, depths or positions, let game time
 * pass and compare positions within a small tolerance. Expected numbers follow from the bin, with
 * walls at x -2 and 2 and a floor at y 0, and from the ball's radius of 0.3.
 */
namespace Mewden.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// The ball has no depth of its own and so falls past BackFloor and FrontFloor to the Bin. Air
    /// and Draught are inactive until a test switches them on. Exit lies below the bin, out of
    /// reach while its floor holds.
    /// </summary>
    private const string Bin = """
        children:
          Bin: { Body: Static, EdgeCollider: { points: [[-2, 6], [-2, 0], [2, 0], [2, 6]] } }
          Ball: { use: Ball, at: [0, 2] }
          BackFloor: { Body: Static, EdgeCollider: { points: [[-2, 4], [2, 4]], depth: 1 } }
          FrontFloor: { Body: Static, EdgeCollider: { points: [[-2, 2], [2, 2]], depth: 2 } }
          Air: { active: false, at: [0, 1], BoxCollider: { size: [4, 2] }, PushArea: { force: [0, 30] } }
          Draught: { active: false, at: [0, 1], BoxCollider: { size: [4, 2] }, PushArea: { force: [6, 0] } }
          Exit: { at: [0, -3], BoxCollider: { size: [4, 1] }, Trigger: {} }
        ---
        name: Ball
        Body: { angularDamping: 3 }
        CircleCollider: 0.3
        """;

    /// <summary>
    /// Field initializers run before the constructor body, so the engine is up when the scene is
    /// placed.
    /// </summary>
    private readonly Player player = Stage.With(Bin);
    private readonly SceneObject scene;
    private readonly SceneObject ball;

    public PhysicsTests()
    {
        scene = Stage.Place();
        ball = scene.Find("Ball")!;
        player.Wait(3);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_sleeping_ball_is_woken_by_gravity_and_by_wind()
    {
        Assert.Equal(0.3, ball.Position.Y, 0.03);

        PhysicsWorld.Gravity = new(-5, -5);
        player.Wait(5);
        // Resting against the left wall, the centre is one radius from it: -2 + 0.3 = -1.7.
        Assert.Equal(-1.7, ball.Position.X, 0.03);

        scene.Find("Air")!.SetActive(true);
        player.Wait(0.5f);
        // The air pushes up within y 0 to 2, so the ball has been blown out of its top.
        Assert.True(ball.Position.Y > 2);
    }

    [Fact]
    public void A_ball_held_against_a_wall_by_a_steady_push_sleeps_until_the_push_turns_or_it_is_hit()
    {
        var draught = scene.Find("Draught")!;
        draught.SetActive(true);
        player.Wait(3);
        Assert.Equal(1.7, ball.Position.X, 0.03);
        // The push is still acting, so sleep depends on the ball being held still and not on the
        // absence of force.
        Assert.True(ball.Get<Body>().IsAsleep);

        // Changing the force has to wake the ball, or it would stay at the right wall.
        draught.Get<PushArea>().Force = new(-6, 0);
        player.Wait(3);
        Assert.Equal(-1.7, ball.Position.X, 0.03);
        Assert.True(ball.Get<Body>().IsAsleep);

        var other = Stage.Place("Ball");
        other.Position = new(-1.7f, 1.5f);
        player.Wait(0.5f);
        Assert.False(ball.Get<Body>().IsAsleep);
        player.Wait(3);
        Assert.Equal(0.3, ball.Position.Y, 0.03);
        // The second ball lands on the first: 0.3 plus two radii is 0.9.
        Assert.Equal(0.9, other.Position.Y, 0.05);
    }

    [Fact]
    public void A_ball_that_falls_the_height_of_the_screen_stays_on_a_floor_of_no_thickness()
    {
        // The floor is a bare line, so a fast ball that moved past it between two steps would be
        // lost below.
        ball.Position = new Vector2(0, Screen.Height / Screen.PixelsPerUnit);
        player.Wait(4);

        Assert.Equal(0.3, ball.Position.Y, 0.03);
    }

    [Fact]
    public void A_ball_falls_through_a_trigger_when_its_floor_is_taken_away()
    {
        var heard = new List<string>();
        var exit = scene.Find("Exit")!.Get<Trigger>();
        exit.Entered.Add(body => heard.Add($"{body.Owner.Name} came"));
        exit.Exited.Add(body => heard.Add($"{body.Owner.Name} went"));

        scene.Find("Bin")!.Get<Collider>().Enabled = false;
        player.Wait(2);

        // One entry and one exit, although the ball spends many steps inside the trigger.
        Assert.Equal(["Ball came", "Ball went"], heard);
    }

    [Fact]
    public void A_dragged_parent_carries_walls_and_bodies_without_flinging_them()
    {
        ball.LocalPosition = new(1.6f, 5);
        for (var frame = 0; frame < 180; frame++)
        {
            // The scene jumps 0.9 to the left for 60 frames, then 0.2 to the right for 120, while
            // the ball is falling. Positions are compared locally, so the ball must ride along as
            // if the parent stood still.
            scene.Position += new Vector2(frame < 60 ? -0.9f : 0.2f, 0);
            player.Wait(Time.Step);
        }

        Assert.Equal(1.6, ball.LocalPosition.X, 0.01);
        Assert.Equal(0.3, ball.LocalPosition.Y, 0.03);
    }

    [Fact]
    public void Balls_born_on_one_spot_part_gently_and_come_to_rest()
    {
        var balls = Enumerable.Range(0, 30).Select(_ => Stage.Place("Ball")).ToList();
        balls.ForEach(born => born.Position = new(0, 1.5f));

        player.Wait(0.1f);
        // Thirty balls fully overlap here, so pushing them apart in one go would throw them far;
        // after a tenth of a second none may be further than 0.8 from the start.
        Assert.All(balls, born => Assert.InRange(Vector2.Distance(born.Position, new(0, 1.5f)), 0, 0.8));

        player.Wait(15);
        Assert.All(balls, born => Assert.True(born.Position is { X: > -2 and < 2, Y: > 0 }));
        // The single match is the ball itself at distance 0. Touching centres are 0.6 apart, which
        // leaves 0.05 for overlap.
        Assert.All(balls, born => Assert.Single(balls, other => Vector2.Distance(born.Position, other.Position) < 0.55f));
        Assert.All(balls, born => Assert.Equal(Vector2.Zero, born.Get<Body>().Velocity));
    }

    /// <summary>
    /// Started at 5.5, above all the floors, the ball rests a radius above the one it meets: 0 +
    /// 0.3, 4 + 0.3 or 2 + 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(1, 4.3f)]
    [InlineData(2, 2.3f)]
    public void A_body_stands_on_the_floor_of_its_own_depth_and_falls_through_the_others(int depth, float restsAt)
    {
        ball.Get<Body>().Depth = depth;
        ball.Position = new(0, 5.5f);

        player.Wait(4);

        Assert.Equal(restsAt, ball.Position.Y, 0.03);
    }

    /// <summary>
    /// Two bodies that both have a depth pass through each other even when it is the same one, and
    /// end on the same spot, at distance 0. If one of them has depth 0 they stack, two radii apart.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(1, 2, 0)]
    [InlineData(0, 2, 0.6f)]
    [InlineData(0, 0, 0.6f)]
    public void Bodies_with_a_depth_meet_only_those_of_none(int depth, int other, float apart)
    {
        var below = Stage.Place("Ball");
        (below.Position, below.Get<Body>().Depth, ball.Get<Body>().Depth) = (new(0, 0.3f), other, depth);
        ball.Position = new(0, 1.5f);

        player.Wait(3);

        Assert.Equal(apart, Vector2.Distance(ball.Position, below.Position), 0.03);
    }

    /// <summary>
    /// From (0.7, 0.7) the ball's centre at (0, 0.3) is about 0.81 away and its edge about 0.51, so
    /// a radius of 0.55 touches and 0.45 does not. The inactive Air covers that point but is not
    /// found. The last case reaches the corner of Exit at (2, -2.5), about 0.36 away.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.7f, 0.55f, "Ball")]
    [InlineData(0.7f, 0.7f, 0.45f, "")]
    [InlineData(0, 0.2f, 0.25f, "Bin Ball")]
    [InlineData(2.3f, -2.3f, 0.4f, "Exit")]
    public void A_circle_finds_the_colliders_that_it_touches(float x, float y, float radius, string expected)
    {
        var found = PhysicsWorld.Overlap(new(x, y), radius, new Collider[4]).ToArray();

        Assert.Equal(expected, string.Join(' ', found.Select(collider => collider.Owner.Name)));
    }
}
