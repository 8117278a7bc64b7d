using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mewden.Engine.Drawing;

/// <summary>
/// What the baker says about one baked picture. Lengths are in the drawing's own pixels, with y pointing down,
/// and places are measured from the picture's top left corner unless stated otherwise.
/// </summary>
public sealed record PictureInfo
{
    /// <summary>The file in the baked folder that maps every picture's key to its record.</summary>
    public const string IndexFile = "pictures.json";

    public static JsonSerializerOptions JsonOptions { get; } = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public required float Width { get; init; }

    public required float Height { get; init; }

    /// <summary>The point that sits on its object's position: the middle, unless the drawing names another.</summary>
    public required float PivotX { get; init; }

    public required float PivotY { get; init; }

    /// <summary>Bitmap pixels to each pixel of the drawing.</summary>
    public required float Scale { get; init; }

    /// <summary>The bitmaps that make up the picture. Only large pictures have more than one.</summary>
    public required Tile[] Tiles { get; init; }

    /// <summary>The margins that keep their size when the picture is stretched: left, top, right, bottom.</summary>
    public float[]? Border { get; init; }

    /// <summary>Closed polygons (x, y, x, y, ...) around what can be seen of the picture, a small margin included.</summary>
    public float[][]? Outline { get; init; }

    /// <summary>The pieces and marks of this drawing, back to front.</summary>
    public Piece[]? Pieces { get; init; }

    /// <summary>
    /// One bitmap file in the baked folder and the rectangle it fills, in bitmap pixels. Where a picture has several,
    /// each file also holds <paramref name="Bleed"/> pixels of its surroundings on every side, so that no seam shows.
    /// </summary>
    public sealed record Tile(string File, int X, int Y, int Width, int Height, int Bleed);

    /// <summary>Something that the drawing marks: a piece cut out of it, or, with no picture, just a named place.</summary>
    /// <param name="Role">The drawing's own word for what the piece is, such as "target".</param>
    /// <param name="X">Where the piece's pivot lies in the whole drawing.</param>
    /// <param name="Picture">The key of the piece as it lies in the drawing.</param>
    /// <param name="Icon">The key of the piece alone, uncovered and without its shadow.</param>
    /// <param name="Visible">The share of the piece, from 0 to 1, that later shapes leave uncovered.</param>
    public sealed record Piece(
        string Name, string Role, float X, float Y, float Width, float Height, string? Picture, string? Icon, float Visible,
        bool Hidden = false);
}
