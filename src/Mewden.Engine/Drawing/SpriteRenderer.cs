using SkiaSharp;

namespace Mewden.Engine.Drawing;

/// <summary>Shows a picture in the world, at 100 of its pixels to the unit. With only a size it shows a plain colour.</summary>
[Shorthand(nameof(Sprite))]
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>A size in world units to stretch the picture to.</summary>
    public Vector2? Size { get; set; }

    public bool FlipX { get; set; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => Area.Transformed(Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * Owner.ToWorld);

    public override Rect? LocalBounds => Area.Transformed(Matrix3x2.CreateScale(FlipX ? -1 : 1, 1));

    protected override Sprite? Picture => Sprite;

    private Rect Area => Rect.Around(Sprite?.Pivot ?? new(0.5f), Size ?? (Sprite?.Size ?? default) / Screen.PixelsPerUnit);

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        canvas.Scale((FlipX ? -1 : 1) / Screen.PixelsPerUnit, 1 / Screen.PixelsPerUnit);
        var area = Area.Transformed(Matrix3x2.CreateScale(Screen.PixelsPerUnit)).ToSkia();
        if (Sprite is null)
        {
            canvas.DrawRect(area, Paints.Solid(tint));
        }
        else
        {
            Sprite.Draw(canvas, area, Paints.Tinting(tint));
        }
    }
}
