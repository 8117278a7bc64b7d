using SkiaSharp;

namespace Mewden.Engine.Ui;

/// <summary>Shows a picture, or with none a plain colour, in its object's rectangle.</summary>
[Shorthand(nameof(Sprite))]
public sealed class Image : Graphic
{
    private SKPath? sector;
    private float sectorAmount;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Whether the picture is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The rounding of a plain colour's corners.</summary>
    public float Radius { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public override bool IsOpaque => FillAmount >= 1 && (Shown is { } shown ? !KeepAspect && shown.IsOpaque : Radius <= 0);

    protected override Sprite? Picture => Shown;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>Gives the object the size at which the picture was drawn.</summary>
    public void SetNativeSize() => Owner.Size = Shown?.Size ?? Owner.Size;

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        var area = Owner.Rect.ToSkia();
        if (KeepAspect && Shown is not null)
        {
            area = area.AspectFit(new SKSize(Shown.Size.X, Shown.Size.Y));
        }

        if (FillAmount < 1)
        {
            ClipToFill(canvas, area, Math.Max(FillAmount, 0));
        }

        if (Shown is null)
        {
            canvas.DrawRoundRect(area, Radius, Radius, Paints.Solid(tint));
        }
        else
        {
            Shown.Draw(canvas, area, Paints.Tinting(tint));
        }
    }

    // An image that data gives no size takes its picture's.
    protected override void OnWake()
    {
        if (Owner.SizeDelta == default && Owner.Anchors.Min == Owner.Anchors.Max)
        {
            SetNativeSize();
        }
    }

    private void ClipToFill(SKCanvas canvas, SKRect area, float amount)
    {
        switch (Fill)
        {
            case ImageFill.FromLeft:
                canvas.ClipRect(area with { Right = area.Left + (area.Width * amount) });
                break;
            case ImageFill.FromBottom:
                canvas.ClipRect(area with { Top = area.Bottom - (area.Height * amount) });
                break;
            default:
                if (sector is null || sectorAmount != amount)
                {
                    sector?.Dispose();
                    (sector, sectorAmount) = (Sector(area, (Fill == ImageFill.Clockwise ? 360 : -360) * amount), amount);
                }

                canvas.ClipPath(sector, antialias: true);
                break;
        }
    }

    private static SKPath Sector(SKRect area, float degreesFromTop)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(area.MidX, area.MidY);
        path.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, degreesFromTop, forceMoveTo: false);
        return path.Detach();
    }
}
