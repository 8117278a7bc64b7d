namespace Mewden.Game.Levels;

/// <summary>Rows of cells that grow to the right, and give out rectangles as far left and then as low as they can.</summary>
internal sealed class PackingGrid(int columns, int rows)
{
    private readonly HashSet<(int X, int Y)> taken = [];

    public int Columns { get; private set; } = columns;

    public void AddColumn() => Columns++;

    /// <returns>The lower left cell of the room that was taken, if there was any.</returns>
    public (int X, int Y)? Take(int width, int height)
    {
        foreach (var corner in Cells((0, 0), Columns - width + 1, rows - height + 1))
        {
            if (!taken.Contains(corner) && !Cells(corner, width, height).Any(taken.Contains))
            {
                taken.UnionWith(Cells(corner, width, height));
                return corner;
            }
        }

        return null;
    }

    private static IEnumerable<(int X, int Y)> Cells((int X, int Y) corner, int width, int height)
    {
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                yield return (corner.X + x, corner.Y + y);
            }
        }
    }
}
