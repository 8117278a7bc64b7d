namespace Mewden.Engine.Physics;

/// <summary>
/// Makes the colliders of its object solid. When the object or a parent is moved, the body is carried along and keeps its
/// velocity.
/// </summary>
[Shorthand(nameof(Type))]
public sealed partial class Body : Component
{
    public BodyType Type
    {
        get;
        set
        {
            field = value;
            (Velocity, AngularVelocity) = value == BodyType.Static ? default : (Velocity, AngularVelocity);
            Rebuild();
        }
    }

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; init; }

    public float LinearDamping { get; init; }

    /// <summary>
    /// Which of the floors laid one behind another it stands on, in a scene seen from the side: from 1 to
    /// <see cref="Collider.Depths"/>, or 0 (the default) for none of them. It meets its own floors and everything without a
    /// depth as usual, and passes through the rest, its own depth's bodies too: so things at one depth never climb onto each
    /// other.
    /// </summary>
    public int Depth
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, Collider.Depths);
            field = value;
            Rebuild();
        }
    }

    /// <summary>Without enough of this a ball rolls on for ever.</summary>
    public float AngularDamping { get; init; } = 0.05f;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Pushes it for the length of one frame.</summary>
    public void AddForce(Vector2 force)
    {
        if (Type == BodyType.Dynamic)
        {
            var push = force / Mass * Time.Delta;
            (Velocity, pushed) = (Velocity + push, pushed + push);
        }
    }

    protected override void OnEnable()
    {
        Rebuild();
        Simulation.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Leave();
        Simulation.Current.Remove(this);
    }
}
