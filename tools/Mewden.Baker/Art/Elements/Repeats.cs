/*
 * Draws an element's children many times: in steps, mirrored, scattered over an area or along a
 * path. Repeat, Scatter and Along each give Copies a function that places one copy and may set
 * variables for it. Copies makes the scope and seed of each copy, calls that function, and only
 * then expands the children, so they see the variables. Mirror has just two sides and goes through
 * Side instead.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>The elements that draw their children many times.</summary>
internal static class Repeats
{
    private const int MostCopies = 5000;
    private const int Candidates = 4;
    private const int MostThrows = 200;

    public static List<Node> Repeat(Tag tag)
    {
        var items = tag.Has("in") ? tag.Read("in", Values.List, []) : null;
        var names = tag.Read("each", Values.List, ["item"]).Select(Values.Text).ToArray();
        if (names.Length > 1 && items?.All(item => Values.List(item).Length == 1) == true)
        {
            // Words with no semicolon between them are a single row.
            items = items.Length > 0 ? [items] : [];
        }

        var (step, turn) = (tag.Point("step") ?? SKPoint.Empty, tag.Number("turn"));
        // The number of items decides how many copies there are; count is read only without a
        // list.
        return Copies(tag, items?.Length ?? ReadCount(tag), (index, scope) =>
        {
            if (items is not null)
            {
                var fields = names.Length > 1 ? Values.List(items[index]) : [items[index]];
                for (var field = 0; field < names.Length; field++)
                {
                    // A row with too few fields leaves the remaining names as empty text.
                    scope.Set(names[field], fields.ElementAtOrDefault(field) ?? "");
                }
            }

            // Steps and turns add up: with a step of (10, 0) and a turn of 15, the copy of index 2
            // stands at (20, 0), turned by 30.
            return (new(step.X * index, step.Y * index), turn * index, 1);
        });
    }

    /// <summary>
    /// Both sides keep the same seed. The children can tell them apart by the variable side, which
    /// is 1 or -1.
    /// </summary>
    public static List<Node> Mirror(Tag tag) => [Side(tag, 1), Side(tag, -1)];

    public static List<Node> Scatter(Tag tag)
    {
        // The dice start from the tag's seed, so the same seed scatters the same way again.
        var (area, count, dice) = (Geometry.Read(tag), ReadCount(tag), new Dice(tag.Seed));
        var (turn, vary) = (tag.Number("turn"), tag.Number("vary"));
        List<SKPoint> points = [];
        while (points.Count < count)
        {
            // The roomiest of a few throws: no clumps, and no grid either.
            points.Add(Enumerable.Range(0, Candidates)
                .Select(_ => Throw(area, dice))
                .MaxBy(point => points.Select(other => SKPoint.DistanceSquared(point, other)).DefaultIfEmpty().Min()));
        }

        // Copies lower in the picture are drawn later and so overlap those above them.
        points.Sort((a, b) => a.Y.CompareTo(b.Y));
        // With a vary of 0.2, the scales lie between 0.8 and 1.2.
        return Copies(tag, count, (index, scope) =>
            (Locate(scope, points[index]), (float)dice.Between(-turn, turn), (float)dice.Between(1 - vary, 1 + vary)));
    }

    public static List<Node> Along(Tag tag)
    {
        using var measure = new SKPathMeasure(Geometry.Read(tag));
        var (count, follows) = (ReadCount(tag), tag.Flag("follow"));
        return Copies(tag, count, (index, scope) =>
        {
            // Each copy stands in the middle of its share: four on a path of 100 stand at 12.5,
            // 37.5, 62.5 and 87.5.
            measure.GetPositionAndTangent(measure.Length * (index + 0.5f) / count, out var point, out var tangent);
            // Atan2Pi measures in half turns, hence the 180 for degrees.
            var angle = float.Atan2Pi(tangent.Y, tangent.X) * 180;
            scope.Set("angle", (double)angle);
            return (Locate(scope, point), follows ? angle : 0, 1);
        });
    }

    private static List<Node> Copies(Tag tag, int count, Func<int, Scope, (SKPoint At, float Turn, float Scale)> place)
    {
        var counter = tag.Text("index", "i");
        List<Node> copies = [];
        for (var index = 0; index < count; index++)
        {
            var context = tag.Context.Nested() with { Seed = Dice.Mix(tag.Seed, (ulong)index) };
            context.Scope.Set(counter, (double)index);
            if (counter == "i")
            {
                // Runs from 0 to 1, so index 2 of 5 gives 0.5; a single copy gets 0 without a
                // division by zero. With a counter of another name t is not set, and an outer
                // repeat's t stays visible.
                context.Scope.Set("t", index / Math.Max(count - 1.0, 1));
            }

            var (at, turn, scale) = place(index, context.Scope);
            // A copy whose children draw nothing leaves no group behind.
            if (tag.Children(context) is { Count: > 0 } nodes)
            {
                copies.Add(Transforms.Moved(nodes, at, turn, scale));
            }
        }

        return copies;
    }

    private static Group Side(Tag tag, double side)
    {
        var context = tag.Context.Nested();
        context.Scope.Set("side", side);
        return new(tag.Children(context)) { Matrix = SKMatrix.CreateScale((float)side, 1) };
    }

    /// <summary>
    /// A missing count is NaN, which fails the comparison and so raises the error. Fractions are
    /// cut off, and a negative count draws nothing.
    /// </summary>
    private static int ReadCount(Tag tag) => tag.Number("count", float.NaN) is <= MostCopies and var count
        ? (int)count
        : throw new ArtException($"needs a count of at most {MostCopies}");

    /// <summary>
    /// Gives the children the copy's place as px and py, and hands the point back for the placing
    /// itself.
    /// </summary>
    private static SKPoint Locate(Scope scope, SKPoint point)
    {
        scope.Set("px", (double)point.X);
        scope.Set("py", (double)point.Y);
        return point;
    }

    /// <summary>
    /// Throws into the bounds until a point falls inside the shape. After 200 misses, as with a
    /// very thin shape, it takes the middle of the bounds, which need not lie inside.
    /// </summary>
    private static SKPoint Throw(SKPath area, Dice dice)
    {
        var bounds = area.TightBounds;
        return Enumerable.Range(0, MostThrows)
            .Select(_ => new SKPoint(
                (float)dice.Between(bounds.Left, bounds.Right), (float)dice.Between(bounds.Top, bounds.Bottom)))
            .FirstOrDefault(point => area.Contains(point.X, point.Y), new(bounds.MidX, bounds.MidY));
    }
}
