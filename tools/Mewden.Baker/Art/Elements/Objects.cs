/*
 * Draws a packaged object with the shadows that suit the element's name. Draw scales the picture,
 * sets its pose and colours, and stacks the wall shadow, the contact shadow and the body from back
 * to front. It also leaves an unposed portrait on the tag, which Placement later hands to the
 * piece.
 */
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Draws a packaged object: plain, standing on its foot, hanging before a wall, or lying flat.</summary>
internal static class Objects
{
    private const float StandardSize = 48;
    private const float LyingSquash = 0.75f;
    private const float ContactOpacity = 0.5f;
    private static readonly SKPoint WallOffset = new(3.5f, 4);
    private static readonly SKPoint FloorOffset = new(2, 2.5f);

    public static List<Node> Draw(Tag tag)
    {
        var supplies = tag.Context.Expander.Studio.Supplies;
        var packaged = tag.Read<PackagedObject?>("is", name => supplies.Object(Values.Text(name)), null)
            ?? throw Tag.Missing("is");
        var size = tag.Number("size", StandardSize) * tag.Number("scale", 1);
        var squash = tag.Number("squash", tag.Name == "lie" ? LyingSquash : 1);
        var (scale, stands) = (size / PackagedObject.Size, tag.Name == "stand");

        var filter = Coloring.Read(tag);
        tag.Portrait = new Group([packaged.Stamp()]) { Filter = filter };
        // A standing object is lifted by the scaled height of its foot, so the foot rests on y =
        // 0.
        var upright = SKMatrix.CreateScaleTranslation(scale, scale * squash, 0, stands ? -packaged.Foot * scale * squash : 0);
        // PreConcat lets the pose act first, in the object's own units, before the scaling.
        var body = new Group([packaged.Stamp()]) { Matrix = upright.PreConcat(Transforms.ReadPose(tag)), Filter = filter };

        List<Node> nodes = [];
        // The number stretches the offset: hanging with a wall of 2 throws the shadow (7, 8) away.
        // Zero or less leaves it out.
        if (tag.Number("wall", tag.Name is "hang" or "lie" ? 1 : 0) is > 0 and var distance)
        {
            var offset = tag.Name == "lie" ? FloorOffset : WallOffset;
            nodes.Add(Placement.Drop(body, new(offset.X * distance, offset.Y * distance)));
        }

        if (tag.Number("shadow", stands ? 1 : 0) is > 0 and var strength)
        {
            // Unless the object stands, its foot is still at its scaled height, so the ground is
            // there.
            var ground = stands ? 0 : packaged.Foot * scale * squash;
            var oval = Geometry.Oval(size * 0.1f, ground - (size * 0.03f), size * 0.55f, size * 0.14f);
            nodes.Add(Shapes.Shadow(oval, ContactOpacity * strength));
        }

        return [.. nodes, body];
    }
}
