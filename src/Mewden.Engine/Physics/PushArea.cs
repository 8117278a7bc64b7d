namespace Mewden.Engine.Physics;

/// <summary>An area that blows on the bodies in it.</summary>
[Shorthand(nameof(Force))]
public sealed class PushArea : Area
{
    /// <summary>In the world's directions.</summary>
    public Vector2 Force { get; set; }

    /// <summary>The most that a gust adds or takes, on each axis, for one body in one frame.</summary>
    public Vector2 Gusts { get; set; }

    protected override void Feel(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            body.AddForce(Force + (Gusts * new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f))));
        }
    }
}
