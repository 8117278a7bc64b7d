namespace Mewden.Engine.Ui;

/// <summary>Confines the drawing and the hits of everything on and below its object to the object's rectangle.</summary>
public sealed class RectMask : Component
{
    /// <summary>The rounding of the corners, in screen pixels.</summary>
    public float Radius { get; set; }
}
