/*
 * Builds the matrix that places an element. Read combines three sources: the 'at' point, the SVG
 * transform text and the pose from scale, flip and rotate. PreConcat makes its argument act before
 * the matrix it is called on, so chains here read from the last step applied to the first.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Reads SVG's transform attribute and our shorthands for it.</summary>
internal static partial class Transforms
{
    public static SKMatrix Read(Tag tag)
    {
        var at = tag.Point("at") ?? SKPoint.Empty;
        // A point goes through the pose, then the transform, then 'at': with at='10 0' and
        // scale='2', (3, 0) becomes (6, 0) and lands at (16, 0).
        return SKMatrix.CreateTranslation(at.X, at.Y)
            .PreConcat(tag.Read("transform", value => Parse(Values.Text(value)), SKMatrix.Identity))
            .PreConcat(ReadPose(tag));
    }

    /// <summary>Flips, scales and then turns, all about the element's own origin.</summary>
    public static SKMatrix ReadPose(Tag tag)
    {
        var scale = tag.Pair("scale") ?? new SKPoint(1, 1);
        // A flip is a negative horizontal scale. It acts before the turn, so it mirrors along the
        // element's own axis and not the turned one.
        return SKMatrix.CreateRotationDegrees(tag.Number("rotate"))
            .PreConcat(SKMatrix.CreateScale(tag.Flag("flip") ? -scale.X : scale.X, scale.Y));
    }

    /// <summary>
    /// Turns and scales about the nodes' origin before moving that origin to the given point.
    /// </summary>
    public static Group Moved(IReadOnlyList<Node> nodes, SKPoint to, float turn = 0, float scale = 1) => new(nodes)
    {
        Matrix = SKMatrix.CreateScaleTranslation(scale, scale, to.X, to.Y).PreConcat(SKMatrix.CreateRotationDegrees(turn)),
    };

    /// <summary>
    /// As in SVG, the step written last acts first: 'translate(10) scale(2)' takes x = 3 to 16.
    /// Text without a single step is refused.
    /// </summary>
    private static SKMatrix Parse(string text) => Step().Matches(text) is { Count: > 0 } steps
        ? steps.Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat(Parse(step)))
        : throw new ArtException($"'{text}' is not a transform");

    private static SKMatrix Parse(Match step)
    {
        float[] numbers = [.. Values.List(step.Groups[2].Value).Select(value => (float)Values.Number(value))];
        // Matching on name and count together refuses a wrong number of values. One scale factor
        // serves both axes, since first and last are then the same. SVG lists a matrix by columns
        // and SKMatrix takes rows, hence the order a, c, e, b, d, f.
        return (step.Groups[1].Value, numbers) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [_] or [_, _]) => SKMatrix.CreateScale(numbers[0], numbers[^1]),
            ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
            ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
            ("skewX", [var angle]) => SKMatrix.CreateSkew(float.TanPi(angle / 180), 0),
            ("skewY", [var angle]) => SKMatrix.CreateSkew(0, float.TanPi(angle / 180)),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
            _ => throw new ArtException($"'{step.Value}' is not a transform"),
        };
    }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
