namespace Mewden.Engine.Drawing;

/// <summary>Keeps everything on and below its object together in the drawing order.</summary>
public class SortingGroup : Sorted;
