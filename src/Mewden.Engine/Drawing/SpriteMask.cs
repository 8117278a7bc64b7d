namespace Mewden.Engine.Drawing;

/// <summary>A picture that is not shown, but decides where the masked renderers of its sorting group show.</summary>
public sealed class SpriteMask : SpriteRenderer;
