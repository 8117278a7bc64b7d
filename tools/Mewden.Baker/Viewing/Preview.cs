/*
 * Cuts the pieces of a sprite once, when a Preview is made, and builds both its results on those
 * cuts. Describe turns the records into lines of text, asking Warnings about targets that have a
 * picture. Draw renders the sprite on a flat ground and, if asked, adds the outlines and names
 * from Ring.
 */
using Mewden.Baker.Art;
using Mewden.Engine.Drawing;
using SkiaSharp;

namespace Mewden.Baker.Viewing;

/// <summary>Shows an artist one drawing: its picture, its numbers, and what would spoil finding things in it.</summary>
internal sealed class Preview(Sprite sprite, Supplies supplies)
{
    private const float SmallestTarget = 28;
    private const float LeastVisible = 0.6f;
    private const float EdgeMargin = 40;

    /// <summary>
    /// The cutting is spread over several threads; AsOrdered keeps the sprite's own order, which
    /// the lines of Describe follow.
    /// </summary>
    private readonly List<(Group Group, PictureInfo.Piece Record, Cutout[] Cutouts)> pieces =
    [
        .. from placed in sprite.Pieces.AsParallel().AsOrdered()
           let cut = new PieceCutter(sprite, placed.Group, placed.ToPicture).Cut()
           select (placed.Group, cut.Record, cut.Cutouts),
    ];

    public IEnumerable<string> Describe()
    {
        var kinds = sprite.Objects.DistinctBy(stamp => stamp.ObjectName).Count();
        yield return $"{sprite.Key}: {sprite.Size.Width} x {sprite.Size.Height}, {sprite.Objects.Count} objects of {kinds} kinds";
        foreach (var (group, piece, _) in pieces)
        {
            var warnings = piece is { Role: "target", Picture: not null } ? Warnings(group, piece) : [];
            yield return $"  {piece.Role} {piece.Name}: {piece.Width:0} x {piece.Height:0} at {piece.X:0} {piece.Y:0}, " +
                $"{piece.Visible * 100:0}% visible{string.Concat(warnings.Select(warning => $"; WARNING: {warning}"))}";
        }
    }

    public SKBitmap Draw(float zoom, SKRect? crop, SKColor background, bool ringsPieces)
    {
        // The crop is in the sprite's units: 200 x 100 at 50, 30 with zoom 2 becomes 400 x 200 at
        // 100, 60.
        var area = SKRectI.Round(SKMatrix.CreateScale(zoom, zoom).MapRect(crop ?? SKRect.Create(sprite.Size)));
        var ground = Shape.Filled(Geometry.Box(SKRect.Create(sprite.Size), 0), background);
        var rings = ringsPieces ? pieces.SelectMany(piece => Ring(piece.Record, piece.Cutouts)) : [];
        var all = new Group([ground, sprite.Root, .. rings]);
        return Raster.Render(all, zoom, area, node => ringsPieces || node.Owner is not { IsHidden: true });
    }

    private IEnumerable<string> Warnings(Group group, PictureInfo.Piece piece)
    {
        // True holds the objects whose order falls inside the group, false the rest. A name under
        // both is warned of once, however many objects bear it.
        var isInside = sprite.Objects.ToLookup(
            stamp => stamp.Order > group.Order && stamp.Order < group.End, stamp => stamp.ObjectName);
        // X and Y are the piece's middle, hence the half sizes. In a sprite 1000 wide, a piece 50
        // wide at X 60 is 60 - 25 = 35 from the side, so it is warned of.
        var fromEdge = Math.Min(
            Math.Min(piece.X, sprite.Size.Width - piece.X) - (piece.Width / 2),
            Math.Min(piece.Y, sprite.Size.Height - piece.Y) - (piece.Height / 2));
        (bool Holds, string Text)[] checks =
        [
            (Math.Max(piece.Width, piece.Height) < SmallestTarget, $"smaller than {SmallestTarget}"),
            (piece.Visible < LeastVisible, "too much of it is covered"),
            (fromEdge < EdgeMargin, $"within {EdgeMargin} of the edge"),
        ];
        return checks.Where(check => check.Holds).Select(check => check.Text)
            .Concat(isInside[true].Intersect(isInside[false]).Select(name => $"{name} appears elsewhere too"));
    }

    private IEnumerable<Node> Ring(PictureInfo.Piece piece, Cutout[] cutouts)
    {
        var pen = new Style { Stroke = SKColors.Magenta, StrokeWidth = 2 };
        var box = SKRect.Create(piece.X - (piece.Width / 2), piece.Y - (piece.Height / 2), piece.Width, piece.Height);
        // Exactly two cutouts mean a ring along the first one's outline, shifted so that its pivot
        // lands on the piece's position. Otherwise a box stands 2 outside the piece on each side.
        yield return cutouts is [{ Info: var info }, _]
            ? Transforms.Moved(
                [.. info.Outline!.Select(polygon => Shape.Stroked(Geometry.Polygon(polygon, isClosed: true), pen))],
                new(piece.X - info.PivotX, piece.Y - info.PivotY))
            : Shape.Stroked(Geometry.Box(SKRect.Inflate(box, 2, 2), 0), pen);
        yield return Caption.Draw(supplies, piece.Name, new(piece.X, box.Top - 14));
    }
}
