namespace Mewden.Baker.Art;

/// <summary>The two weights in which the game is lettered.</summary>
internal enum FontWeight
{
    Bold = 700,
    Black = 900,
}
