/*
 * Turns naming attributes into Piece records. Mark makes an empty group that only carries a named
 * place, and ReadPiece describes an element already drawn. In a flat context neither gives a
 * piece.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Reads what a drawing says about its pieces and named places.</summary>
internal static class Marking
{
    public static List<Node> Mark(Tag tag)
    {
        var name = Sprites.ReadName(tag, "name") ?? throw Tag.Missing("name");
        // A mark without a shape has an empty place.
        var place = Geometry.Find(tag)?.TightBounds ?? SKRect.Empty;
        var mark = new Piece(name, tag.Text("role", "mark"), Problems.Locate(tag.Element)) { Place = place };
        return tag.Context.IsFlat ? [] : [new Group([]) { Piece = mark }];
    }

    public static Piece? ReadPiece(Tag tag, Func<Node> portrait, SKMatrix placement)
    {
        var target = Sprites.ReadName(tag, "target");
        var name = Sprites.ReadName(tag, "piece") ?? target;
        var role = tag.Text("role", target is null ? "piece" : "target");
        var isLoose = tag.Flag("loose");
        var isHidden = tag.Flag("hidden");
        var pivot = tag.Point("pivot");
        // The attributes above are read first, so they count as read even without a piece. The
        // pivot goes through the element's own placement, to match where its body ends up.
        return name is null || tag.Context.IsFlat ? null : new Piece(name, role, Problems.Locate(tag.Element))
        {
            IsLoose = isLoose,
            IsHidden = isHidden,
            Portrait = portrait(),
            Pivot = pivot is { } point ? placement.MapPoint(point) : null,
        };
    }
}
