/*
 * Bakes a piece of a sprite into a record, a trimmed picture and an icon. Cut renders the piece's
 * own nodes, measures its body without shadows, and for a piece that is not loose paints on what
 * lies in front and removes the hidden pixels from the body. Node numbers decide what lies in
 * front: a node whose End exceeds the group's is either an ancestor or drawn later. The group must
 * carry a piece.
 */
using Mewden.Engine.Drawing;
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Cuts one piece out of a sprite, so that laying it back on the rest gives the whole drawing again.</summary>
internal sealed class PieceCutter(Sprite sprite, Group group, SKMatrix toPicture)
{
    private const float IconSize = 128;
    private const float IconResolution = 2;

    private readonly Piece piece = group.Piece!;
    private readonly float scale = sprite.Resolution;

    private string Key => $"{sprite.Key}/{piece.Name}";

    /// <summary>The piece's record, its picture and its icon. A mark has only the record.</summary>
    public (PictureInfo.Piece Record, Cutout[] Cutouts) Cut()
    {
        if (piece.Portrait is null)
        {
            var place = toPicture.MapRect(piece.Place);
            return (new(piece.Name, piece.Role, place.MidX, place.MidY, place.Width, place.Height, null, null, 1), []);
        }

        var area = Raster.PixelsAround(toPicture.MapRect(group.Bounds), scale);
        // A loose piece may reach past the sprite's frame, but others are cut off there.
        if (!piece.IsLoose)
        {
            area.Intersect(sprite.Pixels);
        }

        using var picture = Raster.Render(sprite.Root, scale, area, IsOwn);
        var body = Measure(area, node => IsOwn(node) && (!node.IsGhost || node == group));
        // A piece that is translucent throughout has no solid pixel, so any visible one counts
        // instead.
        var least = body.Count(Coverage.Solid) > 0 ? Coverage.Solid : Coverage.Faint;
        var trimmed = new Coverage(picture).Bounds(Coverage.Faint);
        // Taken before the body loses its hidden pixels, so size and middle describe the whole
        // piece. If the body shows nothing, the drawn pixels including shadows give the bounds.
        var (whole, bounds) = (body.Count(least), body.Count(least) > 0 ? body.Bounds(least) : trimmed);
        if (!piece.IsLoose)
        {
            PaintCoverOn(picture, area);
            body.Hide(Measure(area, node =>
                node.End > group.End && !node.IsGhost && node.Owner is not ({ IsLoose: true } or { IsHidden: true })));
        }

        trimmed.Inflate(1, 1);
        // Bounds count from the area's corner: with area.Left 100, a middle of 20 and scale 2, the
        // pivot is at 60 in the picture.
        var pivot = piece.Pivot is { } own
            ? toPicture.MapPoint(own)
            : new SKPoint((area.Left + ((SKRect)bounds).MidX) / scale, (area.Top + ((SKRect)bounds).MidY) / scale);
        var corner = new SKPoint((area.Left + trimmed.Left) / scale, (area.Top + trimmed.Top) / scale);
        var outline = Outliner.Trace(body, least, scale, trimmed.Location);
        // With 750 of 1000 pixels left this is 0.75. The minimum of 1 avoids dividing by zero for
        // an empty body.
        var visible = MathF.Round(body.Count(least) / Math.Max(whole, 1f), 3);
        var (width, height) = (bounds.Width / scale, bounds.Height / scale);
        return (
            new(piece.Name, piece.Role, pivot.X, pivot.Y, width, height, Key, $"{Key}/icon", visible, piece.IsHidden),
            [Cutout.Of(Key, Raster.Crop(picture, trimmed), scale, pivot - corner, outline), Icon(piece.Portrait)]);
    }

    /// <summary>
    /// Ancestors must pass as well, since a node that is not shown never draws its children. Pieces
    /// are records and compare by value, so the reference check keeps two equal ones apart.
    /// </summary>
    private bool IsOwn(Node node) => ReferenceEquals(node.Owner, piece) || (node.Order < group.Order && node.End >= group.End);

    private Coverage Measure(SKRectI area, Predicate<Node> shows)
    {
        using var bitmap = Raster.Render(sprite.Root, scale, area, shows);
        return new Coverage(bitmap);
    }

    private void PaintCoverOn(SKBitmap picture, SKRectI area)
    {
        // Later pieces are left out: they are laid on afterwards, and may be taken away.
        using var cover = Raster.Render(sprite.Root, scale, area, node =>
            node.End > group.End && (node.Order < group.Order || node is not Group { Piece: not null }));
        using var canvas = new SKCanvas(picture);
        using var image = SKImage.FromBitmap(cover);
        // SrcATop paints only where the piece already has pixels and leaves its alpha as it was.
        using var atop = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, atop);
    }

    /// <summary>A square picture that the piece just fills.</summary>
    private Cutout Icon(Node portrait)
    {
        const int Pixels = (int)(IconSize * IconResolution);
        // The trial fits the node's bounds, which may be wider than what is really drawn, so that
        // the drawn part can be measured.
        var trialScale = Pixels / Math.Max(Math.Max(portrait.Bounds.Width, portrait.Bounds.Height), 1);
        var trialArea = Raster.PixelsAround(portrait.Bounds, trialScale);
        using var trial = Raster.Render(portrait, trialScale, trialArea, node => !node.IsGhost);
        SKRect drawn = new Coverage(trial).Bounds(Coverage.Faint);
        drawn.Offset(trialArea.Location);

        // The longer drawn side becomes 252 of 256 pixels, which leaves 2 free at either end.
        var zoom = (Pixels - 4) / Math.Max(Math.Max(drawn.Width, drawn.Height), 1);
        var area = SKRectI.Create(-Pixels / 2, -Pixels / 2, Pixels, Pixels);
        area.Offset((int)(drawn.MidX * zoom), (int)(drawn.MidY * zoom));
        return Cutout.Of($"{Key}/icon", Raster.Render(portrait, trialScale * zoom, area, node => !node.IsGhost), IconResolution);
    }
}
