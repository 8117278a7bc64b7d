using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Mewden.Engine.Physics;

// The game changes only the object and the public properties; the solver's twin catches up with them before each step.
public sealed partial class Body
{
    private Solver.Body? twin;
    private bool isStale;
    private Vector2 builtAtScale;
    private (Vector2 Position, float Rotation) worldPlace;
    private (Vector2 Position, float Rotation) localPlace;
    private (Vector2 Linear, float Angular) solvedVelocity;

    /// <summary>What the pushes of this frame added to its velocity.</summary>
    private Vector2 pushed;

    /// <summary>The push of its last step awake, so the one that it may have fallen asleep under.</summary>
    private Vector2 restingPush;

    /// <summary>A push that it sleeps through this frame, as it fell asleep under the same.</summary>
    private Vector2 heldPush;

    /// <summary>Whether it is solid and dynamic, and so felt by areas.</summary>
    internal bool IsLoose => twin is not null && !isStale && Type == BodyType.Dynamic;

    /// <summary>Whether the solver has let it rest, which it does until something moves it.</summary>
    public bool IsAsleep => twin is { Awake: false };

    internal bool IsMoving => IsLoose && !IsAsleep;

    /// <summary>Where the last step left it, which is where every area feels it.</summary>
    internal Vector2 SteppedPosition => worldPlace.Position;

    /// <summary>The radius of the disc that stands for it in an area.</summary>
    internal float Radius { get; private set; }

    internal void Rebuild() => isStale = true;

    internal void Wake()
    {
        if (twin is null || twin.Awake)
        {
            return;
        }

        twin.Awake = true;
        if (heldPush != default)
        {
            Velocity += heldPush;
            twin.LinearVelocity = Velocity.ToSolver();
        }
    }

    internal void BeforeStep(Solver.World world)
    {
        var push = pushed;
        (pushed, heldPush) = (default, default);
        if (isStale || (twin is not null && Owner.WorldScale != builtAtScale))
        {
            Build(world);
        }

        if (twin is null)
        {
            return;
        }

        if ((Owner.Position, Owner.WorldRotation) != worldPlace)
        {
            // A parent carries walls and bodies alike, so only a move of its own can disturb the sleepers.
            if ((Owner.LocalPosition, Owner.Rotation) != localPlace)
            {
                Simulation.Current.Disturb();
            }

            NotePlace();
            var position = worldPlace.Position.ToSolver();
            twin.SetTransformIgnoreContacts(ref position, float.DegreesToRadians(worldPlace.Rotation));
        }

        if ((Velocity, AngularVelocity) != solvedVelocity)
        {
            // Its contacts held it still against this push until it slept, so they would hold it now.
            var isHeld = !twin.Awake && push == restingPush
                && (Velocity, AngularVelocity) == (solvedVelocity.Linear + push, solvedVelocity.Angular);
            if (isHeld)
            {
                (heldPush, Velocity) = (push, solvedVelocity.Linear);
            }
            else
            {
                (twin.LinearVelocity, twin.AngularVelocity) = (Velocity.ToSolver(), float.DegreesToRadians(AngularVelocity));
            }
        }

        if (twin.Awake)
        {
            restingPush = push;
        }
    }

    internal void AfterStep()
    {
        if (!IsLoose || (!twin!.Awake && solvedVelocity == default))
        {
            return;
        }

        (Owner.Position, Owner.WorldRotation) = (twin.Position.FromSolver(), float.RadiansToDegrees(twin.Rotation));
        solvedVelocity = (twin.LinearVelocity.FromSolver(), float.RadiansToDegrees(twin.AngularVelocity));
        (Velocity, AngularVelocity) = solvedVelocity;
        NotePlace();
    }

    private void Build(Solver.World world)
    {
        Leave();
        (isStale, builtAtScale, solvedVelocity) = (false, Owner.WorldScale, default);
        var colliders = Owner.GetAll<Collider>().Where(collider => collider.IsRunning).ToList();
        if (colliders.Count == 0 || builtAtScale.X * builtAtScale.Y == 0)
        {
            return;
        }

        NotePlace();
        var type = Type == BodyType.Dynamic ? Solver.BodyType.Dynamic : Solver.BodyType.Static;
        twin = world.CreateBody(worldPlace.Position.ToSolver(), float.DegreesToRadians(worldPlace.Rotation), type);
        (twin.LinearDamping, twin.AngularDamping) = (LinearDamping, AngularDamping);
        var shapes = colliders
            .SelectMany(collider => collider.Shapes(builtAtScale).Select(shape => (shape, collider.Depth)))
            .ToList();
        var area = shapes.Sum(part => part.shape.MassData.Area);
        foreach (var (shape, depth) in shapes)
        {
            shape.Density = area > 0 ? Mass / area : 0;
            var fixture = twin.CreateFixture(shape);
            (fixture.Friction, fixture.Restitution) = (Friction, Bounciness);
            (fixture.CollisionCategories, fixture.CollidesWith) = Filter(depth, Depth);
        }

        Radius = MathF.Sqrt(area / MathF.PI);
    }

    // Everything without a depth shares the first category. Each depth has two of its own, one for its floors and one for
    // its bodies, so that a body with a depth meets its own floors and all that has none, and passes through the rest.
    private static (Solver.Category Is, Solver.Category Meets) Filter(int floorDepth, int bodyDepth) =>
        (floorDepth, bodyDepth) switch
        {
            ( > 0, _) => (FloorsAt(floorDepth), BodiesAt(floorDepth)),
            (_, > 0) => (BodiesAt(bodyDepth), Solver.Category.Cat1 | FloorsAt(bodyDepth)),
            _ => (Solver.Category.Cat1, Solver.Category.Cat1 | AllBodies),
        };

    private static Solver.Category FloorsAt(int depth) => (Solver.Category)(1 << depth);

    private static Solver.Category BodiesAt(int depth) => FloorsAt(depth + Collider.Depths);

    private static Solver.Category AllBodies => (Solver.Category)(((1 << Collider.Depths) - 1) << (Collider.Depths + 1));

    private void Leave()
    {
        if (twin is not null)
        {
            twin.World.Remove(twin);
            twin = null;
            Simulation.Current.Disturb();
        }
    }

    private void NotePlace() =>
        (worldPlace, localPlace) = ((Owner.Position, Owner.WorldRotation), (Owner.LocalPosition, Owner.Rotation));
}
