using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Mewden.Engine.Physics;

/// <summary>Steps the running bodies once a frame, for as long as any of them moves.</summary>
internal sealed class Simulation
{
    /// <summary>The most of two balls' overlap, in world units, that the solver sees in one step.</summary>
    private const float SeenOverlap = 0.05f;

    private static readonly PerApp<Simulation> current = new(() => new Simulation());

    // The solver keeps the edge that it is testing a contact against in a static field, so two games that step at once on
    // two threads, as the tests run them, would knock each other's bodies off course.
    private static readonly Lock solver = new();

    private readonly World world = new();
    private readonly List<Body> bodies = [];
    private bool isDisturbed;

    private Simulation()
    {
        // Sweeping each body for the moment it would first touch a wall makes garbage every step, and steps are short
        // enough and walls thick enough that nothing here passes through one between two steps.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        world.ContactManager.PreSolve = PartGently;
        FrameLoop.Add(FramePhase.Physics, Step);
    }

    public static Simulation Current => current.Value;

    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>Raised each frame once the bodies stand in their new places.</summary>
    public Signal Stepped { get; } = new();

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body) => bodies.Remove(body);

    /// <summary>Has every sleeping body woken before the next step.</summary>
    public void Disturb() => isDisturbed = true;

    // Shown the whole overlap of balls born inside each other, the solver would burst them apart within a frame or two.
    private static void PartGently(Contact contact, ref Manifold before)
    {
        if (contact is not { FixtureA.Shape: CircleShape one, FixtureB.Shape: CircleShape other })
        {
            return;
        }

        var center = contact.FixtureA.Body.GetWorldPoint(one.Position);
        var apart = (contact.FixtureB.Body.GetWorldPoint(other.Position) - center).FromSolver();
        var nearest = one.Radius + other.Radius - SeenOverlap;
        if (apart.Length() < nearest)
        {
            var direction = apart.Normalized == default ? Vector2.UnitX.Rotated(Dice.Range(0f, 360f)) : apart.Normalized;
            var seenCenter = center + (apart - (direction * nearest)).ToSolver();
            contact.Manifold.LocalPoint = contact.FixtureA.Body.GetLocalPoint(seenCenter);
        }
    }

    private void Step()
    {
        if (Time.IsHeld)
        {
            return;
        }

        lock (solver)
        {
            StepSolver();
        }

        Stepped.Invoke();
    }

    private void StepSolver()
    {
        foreach (var body in bodies)
        {
            body.BeforeStep(world);
        }

        if (isDisturbed || world.Gravity.FromSolver() != PhysicsWorld.Gravity)
        {
            (isDisturbed, world.Gravity) = (false, PhysicsWorld.Gravity.ToSolver());
            bodies.ForEach(static body => body.Wake());
        }

        if (bodies.Exists(static body => body.IsMoving))
        {
            world.Step(Time.Step);
            bodies.ForEach(static body => body.AfterStep());
        }
    }
}
