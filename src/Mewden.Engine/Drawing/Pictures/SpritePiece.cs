namespace Mewden.Engine.Drawing;

/// <summary>Something that a drawing marks in itself: a piece cut out of it or, with no picture, a named place.</summary>
/// <param name="Position">World units from the drawing's pivot.</param>
/// <param name="Size">World units.</param>
/// <param name="Icon">The piece alone, uncovered and without its shadow.</param>
/// <param name="Visible">The share of it, from 0 to 1, that nothing covers.</param>
/// <param name="IsHidden">Whether it starts switched off.</param>
public sealed record SpritePiece(
    string Name, string Role, Vector2 Position, Vector2 Size, Sprite? Picture, Sprite? Icon, float Visible, bool IsHidden);
