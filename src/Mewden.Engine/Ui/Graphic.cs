namespace Mewden.Engine.Ui;

/// <summary>A renderer that fills its object's rectangle and, even when transparent, catches the pointer there.</summary>
public abstract class Graphic : Renderer, IHitTarget
{
    public bool TakesHits { get; set; } = true;

    /// <summary>Pixels by which the catching area reaches beyond the rectangle.</summary>
    public Vector2 HitMargin { get; set; }

    public override Rect? LocalBounds => Owner.Rect;

    public Rect HitBounds => Owner.Rect.Grown(HitMargin);

    public bool Contains(Vector2 localPoint) => HitBounds.Contains(localPoint);
}
