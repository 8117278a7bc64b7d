/*
 * Draws the specks that the simulation half of the class keeps in its particle list. Draw places
 * each one from its birthplace and offset, then turns and scales the canvas, so that DrawSpeck can
 * paint every kind in the same small unit space. Particle lengths are pixels, converted to world
 * units unless the effect sits under a canvas. ToTrailSpace is shared with Emit, which records
 * birthplaces in it, so both must use the same space.
 */
using SkiaSharp;

namespace Mewden.Engine.Animation;

public sealed partial class ParticleEffect
{
    /// <summary>
    /// Full strength for the first 60% of a life, then down to nothing at its end.
    /// </summary>
    private static readonly Curve lateFade = new() { Keys = [new(0, 1), new(0.6f, 1), new(1, 0)] };
    private static readonly Curve steady = new() { Keys = [new(0, 1)] };
    private static readonly SKPath star = Pointed(5, 0.52f);
    private static readonly SKPath sparkle = Pointed(4, 0.28f);

    /// <summary>Drawn in place of <see cref="Shape"/>; a particle's size is its width.</summary>
    public Sprite? Sprite { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>A factor over a particle's life, from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = steady;

    public Curve AlphaOverLife { get; init; } = lateFade;

    public override Rect? LocalBounds => Count == 0 ? default(Rect) : null;

    protected override Sprite? Picture => Sprite;

    private bool IsInterface => Owner.TryGetInAncestors<Canvas>() is not null;

    // A trail in the interface must not slide off when the camera moves.
    private Matrix3x2 ToTrailSpace => IsInterface ? Owner.ToWorld * Camera.WorldToScreenMatrix : Owner.ToWorld;

    protected internal override void KeepInMemory()
    {
        if (Count > 0)
        {
            Sprite?.KeepInMemory();
        }
    }

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        var pixel = IsInterface ? 1 : 1 / Screen.PixelsPerUnit;
        // Birthplaces of a trail are brought back into the object's present space, which cancels
        // its movement since. If the matrix has no inverse, as at zero scale, specks are placed by
        // their offset alone.
        var isTrail = Matrix3x2.Invert(ToTrailSpace, out var toLocal) && LeavesTrail;
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var place = (isTrail ? Vector2.Transform(particle.Birthplace, toLocal) : default) + (particle.Offset * pixel);
            canvas.Save();
            // Y and the angle are negated because the canvas has y pointing down.
            canvas.Translate(place.X, -place.Y);
            canvas.RotateDegrees(-particle.Rotation);
            // Halved because a speck is 2 units wide: size 20 at factor 1 and pixel 1 scales by
            // 10, giving a width of 20.
            canvas.Scale(particle.Size * SizeOverLife.Evaluate(life) * pixel / 2);
            DrawSpeck(canvas, particle, tint * particle.Color * new Color(1, 1, 1, AlphaOverLife.Evaluate(life)));
            canvas.Restore();
        }
    }

    private static SKPath Pointed(int points, float waist)
    {
        // Tips at radius 1 alternate with notches at the waist: 5 points make 10 corners, 36
        // degrees apart.
        var corners = Enumerable.Range(0, points * 2)
            .Select(i => new Vector2(0, i % 2 == 0 ? -1 : -waist).Rotated(i * 180f / points))
            .Select(corner => new SKPoint(corner.X, corner.Y));
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners], close: true);
        return path.Detach();
    }

    // Each speck is drawn from -1 to 1.
    private void DrawSpeck(SKCanvas canvas, in Particle particle, Color color)
    {
        if (Sprite is not null)
        {
            canvas.Scale(2 / Sprite.Size.X);
            Sprite.Draw(canvas, Rect.Centered(default, Sprite.Size).ToSkia(), Paints.Tinting(color));
        }
        else if (Shape == ParticleShape.Dot)
        {
            canvas.DrawCircle(0, 0, 1, Paints.Solid(color));
        }
        else if (Shape == ParticleShape.Confetti)
        {
            // The height swings with the spin from 1.2 at 0 degrees to 0.2 at 45, so the slip
            // never vanishes edge-on.
            var tumble = Math.Abs(MathF.Cos(float.DegreesToRadians(particle.Rotation * 2)));
            canvas.DrawRect(Rect.Centered(default, new(2, 0.2f + tumble)).ToSkia(), Paints.Solid(color));
        }
        else
        {
            canvas.DrawPath(Shape == ParticleShape.Star ? star : sparkle, Paints.Solid(color));
        }
    }
}
