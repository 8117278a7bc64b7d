namespace Mewden.Engine.Drawing;

/// <summary>The coarse drawing order, back to front.</summary>
public enum SortingLayer
{
    Default,
    CatItem,
    Ui,
}
