namespace Mewden.Engine.Drawing;

/// <summary>A component with a place in the drawing order: by layer, then by order, then by its place in the tree.</summary>
public abstract class Sorted : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
