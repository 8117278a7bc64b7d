namespace Mewden.Engine.Animation;

/// <summary>One speck of a <see cref="ParticleEffect"/>. Lengths are pixels.</summary>
internal record struct Particle(Vector2 Birthplace, float Lifetime, float Size, float Spin, Color Color)
{
    public float Age { get; set; }

    public Vector2 Offset { get; set; }

    public Vector2 Velocity { get; set; }

    public float Rotation { get; set; }
}
