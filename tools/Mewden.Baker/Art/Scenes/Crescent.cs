using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Everything outside a shifted copy of a path: clipped to the path itself, that leaves a crescent.</summary>
internal sealed class Crescent(SKPath path, SKPoint shift, SKColor color) : Node
{
    public override SKRect Bounds { get; } = path.TightBounds;

    protected override void Paint(SKCanvas canvas, Predicate<Node> shows)
    {
        canvas.Save();
        canvas.Translate(shift);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(color, SKBlendMode.SrcOver);
        canvas.Restore();
    }
}
