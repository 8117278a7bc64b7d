using System.Runtime.InteropServices;

namespace Mewden.Engine.Animation;

/// <summary>
/// Throws out specks, in a burst or at a rate. Its lengths are pixels, in the world as under a canvas, and each range is
/// written [least, most] or as one number.
/// </summary>
public sealed partial class ParticleEffect : Renderer
{
    private readonly List<Particle> particles = [];
    private float? clock;
    private float owed;
    private Vector2 lastPlace;

    /// <summary>The seconds for which it emits.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Whether it plays each time it is enabled.</summary>
    public bool AutoPlay { get; init; } = true;

    /// <summary>Whether its object is destroyed when the last particle has gone.</summary>
    public bool RemovesItself { get; init; }

    /// <summary>Particles at the start of each <see cref="Duration"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the box in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Whether particles stay behind when the object moves.</summary>
    public bool LeavesTrail { get; init; }

    public Vector2 Lifetime { get; init; } = new(0.6f);

    public Vector2 Speed { get; init; } = new(100);

    /// <summary>The range of headings, in degrees anticlockwise from the right.</summary>
    public Vector2 Direction { get; init; } = new(0, 360);

    public Vector2 Size { get; init; } = new(20);

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>The downward pull, in pixels a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public void Play() => (IsEmitting, clock, owed) = (true, null, 0);

    /// <summary>Emits no more; the particles in the air live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    // Late, so that a trail starts where this frame's tweens have put the object.
    protected override void OnLateUpdate()
    {
        if (Time.IsHeld || (!IsEmitting && Count == 0))
        {
            return;
        }

        Fly();
        if (IsEmitting)
        {
            Emit();
        }

        if (RemovesItself && !IsEmitting && Count == 0)
        {
            Owner.Destroy();
        }
    }

    private static float Within(Vector2 range) => Dice.Range(range.X, range.Y);

    private void Fly()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Time.Step;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * Time.Step)) * MathF.Exp(-Drag * Time.Step);
            particle.Offset += particle.Velocity * Time.Step;
            particle.Rotation += particle.Spin * Time.Step;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        var place = ToTrailSpace.Translation;
        if (clock is null)
        {
            (clock, lastPlace) = (0, place);
            owed += Burst;
        }

        owed += Rate * Time.Step;
        for (; owed >= 1; owed--)
        {
            particles.Add(Born(Vector2.Lerp(lastPlace, place, Dice.Value)));
        }

        lastPlace = place;
        clock += Time.Step;
        if (clock >= Duration)
        {
            (IsEmitting, clock) = (Loop, null);
        }
    }

    private Particle Born(Vector2 place) => new(place, Within(Lifetime), Within(Size), Within(Spin), Dice.Pick(Colors))
    {
        Offset = Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f),
        Velocity = new Vector2(Within(Speed), 0).Rotated(Within(Direction)),
        Rotation = Spin == default ? 0 : Dice.Range(0f, 360f),
    };
}
