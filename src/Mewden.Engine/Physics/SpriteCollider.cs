namespace Mewden.Engine.Physics;

/// <summary>The shape of the object's own sprite: its baked outline if it has one, otherwise its rectangle.</summary>
public sealed class SpriteCollider : Collider
{
    public override Rect HitBounds => Renderer.LocalBounds!.Value;

    private SpriteRenderer Renderer => Owner.Get<SpriteRenderer>();

    public override bool Contains(Vector2 localPoint)
    {
        if (Renderer.Sprite?.Outline is not { Count: > 0 } outline)
        {
            return HitBounds.Contains(localPoint);
        }

        localPoint.X *= Renderer.FlipX ? -1 : 1;
        return Outlines.Enclose(outline, localPoint);
    }
}
