/*
 * Builds the finished sprites that the expander collects. Define expands an element's children,
 * lets ReadFrame settle the picture's size and origin from them or from the attributes, and checks
 * the result before adding it to the expander's Sprites. DefineSheet merely expands its children,
 * whose sprites register themselves. A broken rule stops the sprite with an ArtException, but a
 * repeated piece name is just noted in the expander's Problems.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>The elements that become pictures: a drawing's root, and a sheet's sprites.</summary>
internal static partial class Sprites
{
    private const float StandardResolution = 2;
    private const int LongestSide = 16384;

    public static void DefineSheet(Tag tag)
    {
        // Expanding the children is what defines the sprites; nodes that come back were drawn
        // outside any sprite.
        if (tag.Children().Count > 0)
        {
            throw new ArtException("everything that a sheet draws belongs in a <sprite>");
        }
    }

    public static void Define(Tag tag)
    {
        var expander = tag.Context.Expander;
        // An svg root takes its file's key and any other element adds its id, so id 'oak' in a
        // file with key 'trees' becomes 'trees/oak'.
        var key = tag.Name == "svg" ? expander.File.Key : $"{expander.File.Key}/{ReadName(tag, "id") ?? throw Tag.Missing("id")}";
        var content = tag.Children();
        // The content has to be expanded by now, because without a size the frame is measured from
        // its bounds.
        var (size, origin) = ReadFrame(tag, new Group(content).Bounds);
        // Moves the drawing's own (0, 0) to the origin within the picture.
        var root = new Group(content) { Matrix = SKMatrix.CreateTranslation(origin?.X ?? 0, origin?.Y ?? 0) };
        // Missing sides repeat from the start of the list: '4' gives 4, 4, 4, 4 and '4 8' gives 4,
        // 8, 4, 8.
        var border = tag.Numbers("border", 1, 4);
        // A pivot is written in the drawing's coordinates and so goes through the root's matrix.
        // Without one the origin serves, and without that the middle of the picture. A thumb whose
        // width or height is not above zero leaves ThumbArea null.
        var sprite = new Sprite(key, root)
        {
            Size = size,
            Pivot = tag.Point("pivot") is { } pivot
                ? root.Matrix.MapPoint(pivot)
                : origin ?? new(size.Width / 2, size.Height / 2),
            Resolution = tag.Number("resolution", StandardResolution),
            Border = border is null ? null : [.. Enumerable.Range(0, 4).Select(side => border[side % border.Length])],
            HasOutline = tag.Flag("outline"),
            ThumbArea = tag.Numbers("thumb", 4, 4) is [var x, var y, > 0 and var w, > 0 and var h]
                ? SKRect.Create(x, y, w, h)
                : null,
        };
        if (sprite.Resolution <= 0 || Math.Max(sprite.Pixels.Width, sprite.Pixels.Height) > LongestSide)
        {
            throw new ArtException($"a picture is 1 to {LongestSide} bitmap pixels long");
        }

        if (expander.Sprites.Exists(other => other.Key == key))
        {
            throw new ArtException($"there is already a sprite '{key}'");
        }

        var byName = sprite.Pieces.Select(placed => placed.Group.Piece!).GroupBy(piece => piece.Name);
        // One problem per name, placed at its last use and pointing to its first, however many
        // there are between.
        foreach (var twins in byName.Where(pieces => pieces.Count() > 1))
        {
            expander.Problems.Add(twins.Last().Where, $"the name '{twins.Key}' is already used at {twins.First().Where}");
        }

        expander.Sprites.Add(sprite);
    }

    /// <summary>Reads a name that becomes part of a key, and so of a file's path.</summary>
    public static string? ReadName(Tag tag, string attribute) => tag.Read<string?>(
        attribute,
        value => Values.Text(value) is var name && SafeName().IsMatch(name)
            ? name
            : throw new ArtException($"'{name}' may hold only letters, digits, spaces and _ - ( ) /"),
        null);

    private static (SKSize Size, SKPoint? Origin) ReadFrame(Tag tag, SKRect content)
    {
        // This comes before the rounding below, so that far-off content is refused and never
        // turned into whole-number edges.
        if (!SKRect.Create(-LongestSide, -LongestSide, 2 * LongestSide, 2 * LongestSide).Contains(content))
        {
            throw new ArtException($"something in it lies more than {LongestSide} pixels away");
        }

        if (tag.Pair("size") is not { } size)
        {
            // One unit of margin, then outwards to whole numbers: content from (3.5, 2) to (10.2,
            // 8) gives a 10 by 8 picture with its origin at (-2, -1). An origin attribute is not
            // read on this path.
            var fitted = SKRectI.Ceiling(SKRect.Inflate(content, 1, 1), outwards: true);
            return (fitted.Size, new SKPoint(-fitted.Left, -fitted.Top));
        }

        // Given in the picture's coordinates. If left out it stays null, which means no shift and
        // a pivot in the middle.
        var origin = tag.Read<SKPoint?>("origin", value => Values.List(value) switch
        {
            ["center"] => new(size.X / 2, size.Y / 2),
            [var x, var y] => new((float)Values.Number(x), (float)Values.Number(y)),
            _ => throw new ArtException("is 'center' or two numbers"),
        }, null);
        return (new SKSize(size), origin);
    }

    /// <summary>
    /// Parts between slashes may not be empty and a dot is not allowed, so 'forest/oak 2' passes
    /// while '/oak', 'a//b' and '../oak' do not.
    /// </summary>
    [GeneratedRegex(@"^[\w\-() ]+(/[\w\-() ]+)*$")]
    private static partial Regex SafeName();
}
