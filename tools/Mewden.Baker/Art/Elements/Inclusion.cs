using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>Draws another file's drawing, whole or as a cropped view.</summary>
internal static class Inclusion
{
    public static List<Node> Draw(Tag tag)
    {
        var expander = tag.Context.Expander;
        var source = tag.Text("src");
        var file = expander.Studio.Included(tag.Element) ?? throw new ArtException($"there is no drawing '{source}'");
        file.ReportSyntaxError(expander.Problems);
        if (file.Root is not { Name.LocalName: "svg" } root)
        {
            throw new ArtException($"'{source}' is not a well-formed <svg> drawing");
        }

        var crop = tag.Numbers("crop", 4, 4);
        var size = tag.Pair("size");

        // With the seed that it has on its own, the drawing comes out the same wherever it is included.
        var context = Part.Enter(tag, new Scope(expander.Globals)) with
        {
            Seed = 0,
            IsFlat = tag.Flag("flat", crop is not null) || tag.Context.IsFlat,
        };
        var nodes = expander.Expand(root.Elements(), context);
        if (crop is not [var x, var y, var width, var height])
        {
            return nodes;
        }

        var fit = size is { } wanted ? SKMatrix.CreateScale(wanted.X / width, wanted.Y / height) : SKMatrix.Identity;
        var clip = Geometry.Box(SKRect.Create(x, y, width, height), 0);
        return [new Group(nodes) { Clip = clip, Matrix = fit.PreConcat(SKMatrix.CreateTranslation(-x, -y)) }];
    }
}
