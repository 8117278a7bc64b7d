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

    /// <summary>Whether, at full alpha, it hides everything under its <see cref="LocalBounds"/>.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>The picture that it shows, if any. It is asked for as the renderer starts running, ahead of its first drawing.</summary>
    protected virtual Sprite? Picture => null;

    /// <summary>Keeps what it would draw in memory while it is hidden, so that it shows at once when uncovered.</summary>
    protected internal virtual void KeepInMemory() => Picture?.KeepInMemory();

    /// <summary>Sends its picture, or the next part of it, ahead to the graphics card while it is hidden.</summary>
    /// <returns>The pixels sent.</returns>
    protected internal virtual int SendAhead(SKCanvas canvas) => Picture?.SendAhead(canvas) ?? 0;

    /// <summary>Draws in the object's own units, with the origin on its pivot and y pointing down.</summary>
    /// <param name="tint">Its colour after group alpha and light.</param>
    protected internal abstract void Draw(SKCanvas canvas, Color tint);

    protected override void OnEnable() => Picture?.Prepare();
}
