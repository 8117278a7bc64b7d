/*
 * Draws its children in order under a shared matrix, clip, opacity and colour filter. Clip and
 * children are in the group's own space, and Matrix leads from there to the parent's, which is
 * where Bounds is given.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Nodes that are moved, clipped, faded or recoloured together.</summary>
internal sealed class Group(IReadOnlyList<Node> children) : Node
{
    private readonly SKRect content = Union(children.Select(child => child.Bounds));

    public IReadOnlyList<Node> Children => children;

    public SKMatrix Matrix { get; init; } = SKMatrix.Identity;

    public SKPath? Clip { get; init; }

    public SKClipOperation ClipOperation { get; init; } = SKClipOperation.Intersect;

    public float Opacity { get; init; } = 1;

    public SKColorFilter? Filter { get; init; }

    public Piece? Piece { get; init; }

    /// <summary>
    /// Only an intersecting clip can shrink the bounds to its own; a difference clip keeps what is
    /// outside it.
    /// </summary>
    public override SKRect Bounds => Matrix.MapRect(
        Clip is not null && ClipOperation == SKClipOperation.Intersect ? SKRect.Intersect(content, Clip.Bounds) : content);

    protected override void Paint(SKCanvas canvas, Predicate<Node> shows)
    {
        var depth = canvas.Save();
        canvas.Concat(Matrix);
        if (Clip is not null)
        {
            canvas.ClipPath(Clip, ClipOperation, antialias: true);
        }

        // The layer fades or filters the children as one image, so that overlapping ones do not
        // show through each other.
        if (Opacity < 1 || Filter is not null)
        {
            using var paint = new SKPaint { Color = Palette.Faded(SKColors.White, Opacity), ColorFilter = Filter };
            canvas.SaveLayer(SKRect.Inflate(content, 1, 1), paint);
        }

        foreach (var child in children)
        {
            child.Draw(canvas, shows);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Empty bounds are skipped, as they would stretch the union to the origin.
    /// </summary>
    private static SKRect Union(IEnumerable<SKRect> all) =>
        all.Where(bounds => !bounds.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);
}
