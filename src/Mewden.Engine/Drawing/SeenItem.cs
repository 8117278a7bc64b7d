namespace Mewden.Engine.Drawing;

/// <summary>A renderer as the screen shows it.</summary>
/// <param name="OnScreen">The part of the play area that it can draw on, after clipping.</param>
/// <param name="Tint">Its colour after the alpha of its groups and the light.</param>
/// <param name="IsInterface">Whether it lies on a canvas rather than in the world.</param>
public readonly record struct SeenItem(Renderer Renderer, Rect OnScreen, Color Tint, bool IsInterface);
