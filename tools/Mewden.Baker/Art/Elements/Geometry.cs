/*
 * Turns an element's attributes into a Skia path. Find tries the shorthand first and then the
 * standard SVG attributes, rounds the corners if asked, and gives null when there is no shape;
 * Read makes that an error. Box, Oval, Polygon and Build also serve code that has its numbers
 * already.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Reads an element's outline, from SVG's own attributes or from the shorter box, oval, points and d.</summary>
internal static class Geometry
{
    private const int MostCoordinates = 2000;

    public static SKPath Read(Tag tag) => Find(tag) ?? throw new ArtException("needs a shape: box, oval, points or d");

    public static SKPath? Find(Tag tag)
    {
        var path = ReadShorthand(tag) ?? ReadStandard(tag);
        if (tag.Number("round") is > 0 and var radius && path is not null)
        {
            using var rounding = new SKPaint { PathEffect = SKPathEffect.CreateCorner(radius) };
            path = rounding.GetFillPath(path, 8);
        }

        // Set after the rounding, which makes a new path, so that it applies to the path that is
        // returned.
        if (tag.Text("fill-rule", "") == "evenodd")
        {
            path?.FillType = SKPathFillType.EvenOdd;
        }

        return path;
    }

    /// <summary>
    /// The radii run clockwise from the top left. Two radii pick the indexes 0, 0, 1, 1, and three
    /// pick 0, 0, 1, 2, so the top pair shares the first. At least one radius is needed.
    /// Standardized turns a negative width or height around.
    /// </summary>
    public static SKPath Box(SKRect box, params float[] radii)
    {
        // One radius serves all four corners, two the top and the bottom pair.
        var corners = Enumerable.Range(0, 4).Select(corner => radii[corner * radii.Length / 4]);
        using var rounded = new SKRoundRect();
        rounded.SetRectRadii(box.Standardized, [.. corners.Select(radius => new SKPoint(radius, radius))]);
        return Build(path => path.AddRoundRect(rounded));
    }

    /// <summary>
    /// Width and height are measured from the centre, so 5 and 5 around (10, 10) reach from 5 to
    /// 15.
    /// </summary>
    public static SKPath Oval(float x, float y, float width, float height) =>
        Build(path => path.AddOval(new SKRect(x - width, y - height, x + width, y + height)));

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        // Detach hands the finished path to the caller before the builder is disposed.
        return builder.Detach();
    }

    /// <summary>
    /// All four attributes are read before one is chosen, so a mistake in any of them is found. If
    /// several are given, box wins over oval, oval over points, and points over d.
    /// </summary>
    private static SKPath? ReadShorthand(Tag tag)
    {
        var box = tag.Numbers("box", 4, 8);
        var oval = tag.Numbers("oval", 3, 4);
        var points = tag.Numbers("points", 4, MostCoordinates);
        var path = tag.Read<SKPath?>("d", value => ParsePath(Values.Text(value)), null);
        // With three numbers, the last one of an oval is the radius both ways. Numbers after the
        // fourth of a box are its corner radii.
        return box is not null ? Box(SKRect.Create(box[0], box[1], box[2], box[3]), box.Length > 4 ? box[4..] : [0])
            : oval is not null ? Oval(oval[0], oval[1], oval[2], oval[^1])
            : points is not null ? Polygon(points, tag.Name is not ("polyline" or "line" or "along"))
            : path;
    }

    /// <summary>
    /// Elements with other names have no standard outline and give null.
    /// </summary>
    private static SKPath? ReadStandard(Tag tag) => tag.Name switch
    {
        "rect" =>
            Box(SKRect.Create(tag.Number("x"), tag.Number("y"), tag.Number("width"), tag.Number("height")), tag.Number("rx")),
        "circle" when tag.Number("r") is var radius => Oval(tag.Number("cx"), tag.Number("cy"), radius, radius),
        "ellipse" => Oval(tag.Number("cx"), tag.Number("cy"), tag.Number("rx"), tag.Number("ry")),
        "line" => Polygon([tag.Number("x1"), tag.Number("y1"), tag.Number("x2"), tag.Number("y2")], isClosed: false),
        _ => null,
    };

    /// <summary>
    /// Coordinates are taken in pairs, so an odd count is refused rather than leaving a point half
    /// filled.
    /// </summary>
    public static SKPath Polygon(float[] coordinates, bool isClosed) => coordinates.Length % 2 == 0
        ? Build(path => path.AddPoly(coordinates.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1])).ToArray(), isClosed))
        : throw new ArtException("the last point has no y");

    /// <summary>
    /// The parser answers malformed data with null, which becomes an error that quotes the text.
    /// </summary>
    private static SKPath ParsePath(string data) =>
        SKPath.ParseSvgPathData(data.Trim()) ?? throw new ArtException($"'{data}' is not a path");
}
