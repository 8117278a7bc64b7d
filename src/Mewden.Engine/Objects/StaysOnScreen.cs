namespace Mewden.Engine.Objects;

/// <summary>
/// Takes its parent's rectangle, less whatever of it lies off the screen or within a margin of the edge, as a frame around
/// something at the edge of the screen that would otherwise run off it.
/// </summary>
public sealed class StaysOnScreen : Component
{
    /// <summary>How far inside the edge of the screen it keeps.</summary>
    public float Margin { get; init; }

    protected override void OnLateUpdate()
    {
        if (Owner.Parent is not { } parent || !Matrix3x2.Invert(parent.ToWorld * Camera.WorldToScreenMatrix, out var toParent))
        {
            return;
        }

        var whole = parent.Rect.Transformed(parent.ToWorld * Camera.WorldToScreenMatrix);
        var inside = new Rect(new Vector2(Margin), Screen.Size - new Vector2(Margin));
        var kept = whole.Intersect(inside) is { Width: > 0, Height: > 0 } shown ? shown : whole;
        var local = kept.Transformed(toParent);
        Owner.Size = local.Size;
        Owner.LocalPosition = local.Center;
    }
}
