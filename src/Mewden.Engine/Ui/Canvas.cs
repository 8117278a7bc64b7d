namespace Mewden.Engine.Ui;

/// <summary>
/// The top of a tree of interface objects, measured in pixels. An outermost canvas covers the screen and follows the camera;
/// one inside another only gives its part of the tree a place of its own in the drawing order.
/// </summary>
public sealed class Canvas : SortingGroup
{
    public Canvas() => SortingLayer = SortingLayer.Ui;
}
