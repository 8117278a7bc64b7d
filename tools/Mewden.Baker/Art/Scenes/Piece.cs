using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>A part of a drawing that is baked on its own or, with no portrait, just a named place.</summary>
/// <param name="Where">The file and line that mark it.</param>
internal sealed record Piece(string Name, string Role, string Where)
{
    /// <summary>A loose piece moves or toggles, so nothing of what lies in front is painted onto it.</summary>
    public bool IsLoose { get; init; }

    /// <summary>A hidden piece is not there to begin with: it starts switched off, and the thumbnail leaves it out.</summary>
    public bool IsHidden { get; init; }

    /// <summary>The piece upright and on its own.</summary>
    public Node? Portrait { get; init; }

    /// <summary>A mark's rectangle, in its parent's space.</summary>
    public SKRect Place { get; init; }

    /// <summary>The point to turn about, in its parent's space, if that is not the middle.</summary>
    public SKPoint? Pivot { get; init; }
}
