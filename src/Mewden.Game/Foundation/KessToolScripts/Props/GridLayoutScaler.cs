namespace Mewden.Game.Foundation;

/// <summary>Sizes a grid's cells and gaps by the screen's width over its height.</summary>
[Requires(typeof(GridLayout))]
public sealed class GridLayoutScaler : Component
{
    public Vector2 startSize { get; init; }

    public Vector2 maxSize { get; init; }

    public Vector2 startSpace { get; init; }

    public Vector2 maxSpace { get; init; }

    /// <summary>The start values hold at the smaller of the two rates, the others at the larger.</summary>
    public float startRate { get; init; }

    public float maxRate { get; init; }

    protected override void OnWake()
    {
        var span = Math.Abs(maxRate - startRate);
        var share = span == 0 ? 0 : Math.Clamp(((Screen.Size.X / Screen.Size.Y) - Math.Min(startRate, maxRate)) / span, 0, 1);
        var grid = Owner.Get<GridLayout>();
        grid.CellSize = Vector2.Lerp(startSize, maxSize, share);
        grid.Spacing = Vector2.Lerp(startSpace, maxSpace, share);
    }
}
