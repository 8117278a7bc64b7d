using SkiaSharp;

namespace Mewden.Engine.Drawing;

/// <summary>A component that draws.</summary>
public abstract class Renderer : Sorted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>All that it can draw on, in its object's space; null when that is not known.</summary>
    public abstract Rect? LocalBounds { get; }

    /// <summary>The picture that it shows, if any. It is asked for as the renderer starts running, ahead of its first drawing.</summary>
    protected virtual Sprite? Picture => null;

    /// <summary>Draws in the object's own units, with the origin on its pivot and y pointing down.</summary>
    /// <param name="tint">Its colour after group alpha and light.</param>
    protected internal abstract void Draw(SKCanvas canvas, Color tint);

    protected override void OnEnable() => Picture?.Prepare();
}
