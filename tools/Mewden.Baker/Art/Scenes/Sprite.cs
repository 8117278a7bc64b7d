using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>One picture to bake: a whole drawing, or one sprite of a sheet.</summary>
internal sealed class Sprite
{
    public Sprite(string key, Group root)
    {
        Key = key;
        Root = root;
        Number(root, null, SKMatrix.Identity);
    }

    public string Key { get; }

    public Group Root { get; }

    public required SKSize Size { get; init; }

    public required SKPoint Pivot { get; init; }

    public required float Resolution { get; init; }

    public float[]? Border { get; init; }

    public bool HasOutline { get; init; }

    /// <summary>The part that its thumbnail shows, if the drawing says.</summary>
    public SKRect? ThumbArea { get; init; }

    /// <summary>The pieces and marks, back to front, each with the way from its parent's space to the picture's.</summary>
    public List<(Group Group, SKMatrix ToPicture)> Pieces { get; } = [];

    /// <summary>Every packaged object that is drawn.</summary>
    public List<Stamp> Objects { get; } = [];

    public SKRectI Pixels => new(0, 0, ToPixels(Size.Width), ToPixels(Size.Height));

    private int ToPixels(float length) => Math.Max(1, (int)MathF.Round(length * Resolution));

    private void Number(Node node, Piece? owner, SKMatrix toPicture)
    {
        node.End = node.Order + 1;
        node.Owner = (node as Group)?.Piece ?? owner;
        if (node is Stamp { ObjectName: not null } stamp)
        {
            Objects.Add(stamp);
        }

        if (node is not Group group)
        {
            return;
        }

        if (group.Piece is not null)
        {
            Pieces.Add((group, toPicture));
        }

        foreach (var child in group.Children)
        {
            child.Order = node.End;
            Number(child, node.Owner, toPicture.PreConcat(group.Matrix));
            node.End = child.End;
        }
    }
}
