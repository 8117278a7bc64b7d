/*
 * Wraps what an element has drawn in groups that carry its transform, colours, edge, drop shadow,
 * opacity and piece. Apply runs after the element's builder and builds the layers from the back:
 * shadow, edge, body. Edge and Drop both work by stamping recoloured copies of the body at small
 * offsets.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Applies the attributes that any element may have: where it goes, how it is coloured, whether it is a piece.</summary>
internal static class Placement
{
    private const float DropOpacity = 0.25f;
    private const int EdgeCopies = 24;

    public static List<Node> Apply(Tag tag, List<Node> content)
    {
        // Without unread attributes there is nothing to apply, and the content needs no group.
        if (tag.Unread.Count == 0)
        {
            return content;
        }

        var filter = Coloring.Read(tag);
        var body = new Group(content) { Matrix = Transforms.Read(tag), Filter = filter };
        List<Node> layers = [body];
        // The edge is made from the body after its transform, so the element's scale does not
        // change the edge's width.
        if (tag.Read<Node?>("edge", value => Edge(body, Values.List(value)), null) is { } edge)
        {
            layers.Insert(0, edge);
        }

        // One number moves the shadow equally both ways, a second sets the way down, and a third
        // sets the opacity.
        if (tag.Numbers("drop", 1, 3) is { } drop)
        {
            var offset = new SKPoint(drop[0], drop.Length > 1 ? drop[1] : drop[0]);
            // The layers are copied into a new group, edge included, because the shadow is then
            // put into the same list.
            layers.Insert(0, Drop(new Group([.. layers]), offset, drop.Length > 2 ? drop[2] : DropOpacity));
        }

        return
        [
            new Group(layers)
            {
                Opacity = tag.Number("opacity", 1),
                IsGhost = tag.Flag("ghost"),
                Piece = Marking.ReadPiece(tag, () => tag.Portrait ?? new Group(content) { Filter = filter }, body.Matrix),
            },
        ];
    }

    /// <summary>The shadow that a thing throws on the wall behind it.</summary>
    public static Group Drop(Node body, SKPoint offset, float opacity = DropOpacity) => new(Copies(body, [offset]))
    {
        Filter = Coloring.Tint(Palette.Shadow, 1),
        Opacity = opacity,
        IsGhost = true,
    };

    private static Group Edge(Node body, object[] colorAndWidth)
    {
        var width = colorAndWidth is [_, var given]
            ? (float)Values.Number(given)
            : throw new ArtException("is a colour and a width");
        // The copies stand 15 degrees apart on a circle. With a width of 4, the first is moved by
        // (4, 0) and the seventh by (0, 4).
        var ring = Enumerable.Range(0, EdgeCopies)
            .Select(step => float.SinCosPi(2f * step / EdgeCopies))
            .Select(turn => new SKPoint(turn.CosPi * width, turn.SinPi * width));
        return new(Copies(body, ring)) { Filter = Coloring.Tint(Palette.Parse(colorAndWidth[0]), 1) };
    }

    private static Node[] Copies(Node body, IEnumerable<SKPoint> offsets)
    {
        // The body is recorded once, and each copy replays that recording.
        var picture = Stamp.RecordBody(body);
        return [.. offsets.Select(offset => Transforms.Moved([new Stamp(picture, body.Bounds)], offset))];
    }
}
