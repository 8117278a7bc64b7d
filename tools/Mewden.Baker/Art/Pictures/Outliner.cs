/*
 * Turns the opaque pixels of a Coverage into polygons in drawing units. Trace maps pixels to
 * coarse cells, grows them by the margin, collects the outward sides and has Follow consume these
 * loop by loop until none is left. Outer loops are then thinned by Simplify and shifted to the
 * origin, while holes are dropped. A coverage without matching pixels gives an empty array.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Traces simple polygons around what a bitmap shows, with a margin that forgives a finger.</summary>
internal static class Outliner
{
    private const float Cell = 2;
    /// <summary>
    /// Four cells of 2 units each put the outline about 8 drawing units outside the shape.
    /// </summary>
    private const int MarginCells = 4;
    private const float Tolerance = 1.6f;
    private static readonly (int X, int Y)[] Headings = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <param name="origin">The bitmap pixel that the polygons' coordinates are measured from.</param>
    public static float[][] Trace(Coverage coverage, byte least, float scale, SKPointI origin)
    {
        var edges = Edges(Grow(Cells(coverage, least, scale)));
        List<float[]> polygons = [];
        while (edges.Count > 0)
        {
            var loop = Follow(edges);
            if (IsClockwise(loop))
            {
                // The first corner is repeated so that the closing side is simplified too.
                // Simplify leaves the last point out, so the polygon does not list it twice.
                polygons.Add([.. Simplify([.. loop, loop[0]]).SelectMany(corner => new[]
                {
                    MathF.Round((corner.X * Cell) - (origin.X / scale), 1),
                    MathF.Round((corner.Y * Cell) - (origin.Y / scale), 1),
                })]);
            }
        }

        return [.. polygons];
    }

    private static HashSet<(int X, int Y)> Cells(Coverage coverage, byte least, float scale)
    {
        HashSet<(int X, int Y)> cells = [];
        for (var y = 0; y < coverage.Height; y++)
        {
            for (var x = 0; x < coverage.Width; x++)
            {
                if (coverage[x, y] >= least)
                {
                    // At scale 2, pixel 13 lies at 6.5 units and so falls into cell 3.
                    cells.Add(((int)(x / scale / Cell), (int)(y / scale / Cell)));
                }
            }
        }

        return cells;
    }

    private static HashSet<(int X, int Y)> Grow(HashSet<(int X, int Y)> cells)
    {
        var reach = Enumerable.Range(-MarginCells, (2 * MarginCells) + 1).ToList();
        var disc = reach.SelectMany(_ => reach, (x, y) => (X: x, Y: y))
            .Where(step => float.Hypot(step.X, step.Y) <= MarginCells)
            .ToList();
        // Growing only the rim is enough: whatever an inner cell reaches outside the shape, some
        // rim cell on the way there reaches too.
        var rim = cells.Where(cell => Headings.Any(heading => !cells.Contains(Add(cell, heading))));
        return [.. cells, .. rim.SelectMany(_ => disc, Add)];
    }

    /// <summary>The sides of cells that face outwards, each as a corner and a heading with the inside on its right.</summary>
    private static SortedSet<((int X, int Y) From, int Heading)> Edges(HashSet<(int X, int Y)> cells)
    {
        (int, int)[] corners = [(0, 0), (1, 0), (1, 1), (0, 1)];
        return
        [
            .. from cell in cells
               from heading in Enumerable.Range(0, 4)
               where !cells.Contains(Add(cell, Headings[(heading + 3) % 4]))
               select (Add(cell, corners[heading]), heading),
        ];
    }

    private static List<SKPoint> Follow(SortedSet<((int X, int Y) From, int Heading)> edges)
    {
        List<SKPoint> loop = [];
        var (corner, heading) = edges.Min;
        while (edges.Remove((corner, heading)))
        {
            loop.Add(new(corner.X, corner.Y));
            corner = Add(corner, Headings[heading]);
            // Left is tried first, then straight on, then right: heading 0 tries 3, 0 and 1. Where
            // two cells touch only at a corner, the left turn keeps both in one loop. Back at the
            // start, the first edge is already used up and Remove ends the loop.
            heading = Enumerable.Range(heading + 3, 3).FirstOrDefault(turned => edges.Contains((corner, turned % 4))) % 4;
        }

        return loop;
    }

    /// <summary>Holes run the other way round.</summary>
    private static bool IsClockwise(List<SKPoint> loop) =>
        loop.Zip([.. loop.Skip(1), loop[0]], (a, b) => (a.X * b.Y) - (b.X * a.Y)).Sum() > 0;

    /// <summary>Ramer-Douglas-Peucker; the last point is left to the line that follows.</summary>
    private static List<SKPoint> Simplify(SKPoint[] line)
    {
        // A closed loop starts and ends at the same point, which gives no line to measure from, so
        // it is first split at the corner farthest from its start.
        var (start, span) = (line[0], line[^1] - line[0]);
        var (index, distance) = line
            .Select(point => point - start)
            .Select(offset => span.IsEmpty ? offset.Length : Math.Abs((span.X * offset.Y) - (span.Y * offset.X)) / span.Length)
            .Index()
            .MaxBy(entry => entry.Item);
        // Distances are in cells, hence the factor. The corners of a diagonal staircase lie 0.71
        // cells or 1.4 units off and go, while a step of a full cell is 2 units and stays. The
        // split point ends the first half, which omits it, and starts the second.
        return distance * Cell > Tolerance ? [.. Simplify(line[..(index + 1)]), .. Simplify(line[index..])] : [start];
    }

    private static (int X, int Y) Add((int X, int Y) a, (int X, int Y) b) => (a.X + b.X, a.Y + b.Y);
}
