namespace Mewden.Game.House;

/// <summary>Finds where a box comes nearest to the place it wants without covering any of a set of rectangles.</summary>
public static class ClearPlace
{
    /// <summary>
    /// Tries the wished place and every place where the box just clears the rectangles' edges, across and up or down,
    /// and takes the nearest one that covers none of them and lies within the bounds; the wished place if none does. A way
    /// up counts twice, for a button over something reads as belonging to what is above.
    /// </summary>
    public static Vector2 Nearest(Vector2 wished, Vector2 half, ReadOnlySpan<Rect> covered, Rect bounds)
    {
        Span<float> xs = stackalloc float[(covered.Length * 2) + 1];
        Span<float> ys = stackalloc float[(covered.Length * 2) + 1];
        (xs[0], ys[0]) = (wished.X, wished.Y);
        for (var i = 0; i < covered.Length; i++)
        {
            (xs[(2 * i) + 1], xs[(2 * i) + 2]) = (covered[i].Min.X - half.X, covered[i].Max.X + half.X);
            (ys[(2 * i) + 1], ys[(2 * i) + 2]) = (covered[i].Min.Y - half.Y, covered[i].Max.Y + half.Y);
        }

        var (best, shortest) = (wished, float.MaxValue);
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var place = new Vector2(x, y);
                var rise = MathF.Max(y - wished.Y, 0);
                var distance = Vector2.DistanceSquared(place, wished) + (3 * rise * rise);
                if (distance < shortest && bounds.Contains(place) && IsClear(new(place - half, place + half), covered))
                {
                    (best, shortest) = (place, distance);
                }
            }
        }

        return best;
    }

    private static bool IsClear(Rect box, ReadOnlySpan<Rect> covered)
    {
        foreach (var rect in covered)
        {
            if (box.Overlaps(rect))
            {
                return false;
            }
        }

        return true;
    }
}
