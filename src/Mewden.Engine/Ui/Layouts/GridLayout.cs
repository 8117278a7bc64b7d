namespace Mewden.Engine.Ui;

/// <summary>Gives children one size and places them in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as there is room for.</summary>
    public int Columns { get; set; }

    /// <summary>When above 0, the grid has that many rows and fills column by column.</summary>
    public int Rows { get; set; }

    /// <summary>Whether a last row that is not full follows the alignment instead of starting at the left.</summary>
    public bool AlignsLastRow { get; set; }

    protected override int Settings => HashCode.Combine(CellSize, Spacing, Columns, Rows, AlignsLastRow);

    private Vector2 Pitch => CellSize + Spacing;

    private int PerLine => Math.Max(1, Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : (int)((Owner.Size.X - Padding.Total.X + Spacing.X) / Pitch.X));

    protected override Vector2 Measure()
    {
        var lines = (Items.Count + PerLine - 1) / PerLine;
        return Vector2.Max(Vector2.Zero, (Cell(PerLine, lines) * Pitch) - Spacing);
    }

    protected override void Arrange(Rect area)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, PerLine);
            var gaps = AlignsLastRow ? Math.Max(0, ((line + 1) * PerLine) - Items.Count) : 0;
            var fromCorner = (Cell(place + (gaps * Align.Min.X), line) * Pitch) + (CellSize / 2);
            Items[i].Size = CellSize;
            Place(Items[i], Rect.Centered(new Vector2(area.Min.X + fromCorner.X, area.Max.Y - fromCorner.Y), CellSize));
        }
    }

    private Vector2 Cell(float place, float line) => Rows > 0 ? new(line, place) : new(place, line);
}
