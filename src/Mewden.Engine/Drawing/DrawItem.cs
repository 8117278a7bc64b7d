namespace Mewden.Engine.Drawing;

/// <summary>A renderer, collider or sorting group as the walk of the tree found it.</summary>
/// <param name="Rank">Sorting layer and order in one number.</param>
/// <param name="Surroundings">What it inherits from the objects above it.</param>
internal readonly record struct DrawItem(Component Component, long Rank, Matrix3x2 ToScreen, Surroundings Surroundings);
