using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Something to draw, with every formula and part already worked out.</summary>
internal abstract class Node
{
    /// <summary>A rectangle, in the parent's space, that the node stays within.</summary>
    public abstract SKRect Bounds { get; }

    /// <summary>Shadows and glows are drawn, but are not part of a thing's body and cover nothing.</summary>
    public bool IsGhost { get; init; }

    /// <summary>The node's number in drawing order.</summary>
    public int Order { get; set; }

    /// <summary>The number of the first node after this one and its descendants.</summary>
    public int End { get; set; }

    /// <summary>The innermost piece that the node belongs to.</summary>
    public Piece? Owner { get; set; }

    public void Draw(SKCanvas canvas, Predicate<Node> shows)
    {
        if (shows(this) && !canvas.QuickReject(Bounds))
        {
            Paint(canvas, shows);
        }
    }

    protected abstract void Paint(SKCanvas canvas, Predicate<Node> shows);
}
