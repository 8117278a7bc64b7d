namespace Mewden.Engine.Drawing;

/// <summary>Where a renderer shows, relative to the sprite masks of its sorting group.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}
